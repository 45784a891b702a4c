namespace Tallowmere.Game;

/// <summary>Turns the back key into <see cref="DEF.gBACKKEY"/>. A press that no popup takes opens the quit popup.</summary>
public class InitGame(params ReadOnlySpan<Node> overlays) : Node("Camera", overlays)
{
    private const float BackKeySeconds = 0.1f;

    protected override void OnFrame()
    {
        if (!Stage.Current.Keyboard.BackReleased || DEF.gBACKKEY) return;
        DEF.gBACKKEY = true;
        DEF.DEBUG("BackKeyStart");
        After(BackKeySeconds, BackKey);
    }

    private static void BackKey()
    {
        if (!DEF.gBACKKEY) return;
        DEF.gBACKKEY = false;
        Scene.TryGet<pop_game_over>()?.Open();
    }
}
