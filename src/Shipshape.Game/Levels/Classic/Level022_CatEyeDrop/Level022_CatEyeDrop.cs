namespace Shipshape.Game.Levels;

/// <summary>
/// Three cats with sore, teary eyes rock on the sofa while an eye-drop bottle swings above them. A tap lets one drop
/// fall; a drop that lands in an eye heals it. The level is won when every eye is bright again.
/// </summary>
public sealed class Level022_CatEyeDrop : BaseLevel
{
    public Emoji emoji = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, OnVictory);
    }

    protected override void OnFirstFrame() => emoji.SetActive(false);

    private void OnVictory() => emoji.Celebrate();
}
