namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public partial class struct_pet_info
{
    public void SetInfo(int index) { }
    public int SKILL_INDEX(int slot) => 0;
    public double SKILL_EFFECT(struct_save_pet pet, int slot) => 0;
}
