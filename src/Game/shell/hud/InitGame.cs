namespace Tallowmere.Game;

/// <summary>Turns the back key into <see cref="DEF.gBACKKEY"/>. A press that no popup takes opens the quit popup.</summary>
public class InitGame(params ReadOnlySpan<Node> overlays) : Node("Camera", overlays)
{
    private const float BackKeySeconds = 0.1f;

    /// <summary>What a scene does instead of opening the quit popup.</summary>
    public Action? UnclaimedBack { get; init; }

    protected override void OnFrame()
    {
        if (!Stage.Current.Keyboard.BackReleased || DEF.gBACKKEY) return;
        DEF.gBACKKEY = true;
        DEF.DEBUG("BackKeyStart");
        Stage.Current.OnPlayersBehalf(() => After(BackKeySeconds, BackKey));
    }

    private void BackKey()
    {
        if (!DEF.gBACKKEY) return;
        DEF.gBACKKEY = false;
        if (UnclaimedBack is null) Scene.TryGet<pop_game_over>()?.Open();
        else UnclaimedBack();
    }
}
