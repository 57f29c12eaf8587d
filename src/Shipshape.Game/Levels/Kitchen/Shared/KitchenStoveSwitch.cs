namespace Shipshape.Game.Levels;

/// <summary>How a stove's switch looks and sounds each way.</summary>
/// <param name="Off">The switch turned off.</param>
/// <param name="On">The switch turned on.</param>
public sealed record StoveLook(Sprite Off, Sprite On)
{
    /// <summary>The hob's own look off and on, where the switch shows on the hob too.</summary>
    public (Sprite Off, Sprite On)? Hob { get; init; }

    /// <summary>What turning it on starts looping, besides the stove's hum.</summary>
    public IReadOnlyList<SoundType> StartsOn { get; init; } = [];

    /// <summary>What turning it off stops, besides the stove's hum: the frying and boiling over it.</summary>
    public IReadOnlyList<SoundType> StopsOff { get; init; } = [SoundType.Kitchen_005_Frying, SoundType.Kitchen_005_FryingVeg];
}

/// <summary>
/// A stove's switch or knob, tapped on and off. Every tap closes it until the food over it opens it again, so each
/// opening allows one tap; every tap tells the kitchen that a switch was turned.
/// </summary>
public class KitchenStoveSwitch : BaseAction, IPressHandler
{
    public Collider col2D = null!;
    public SpriteRenderer switchRenderer = null!;
    public SpriteRenderer? hobRenderer;

    /// <summary>What simmers over the hob while it is on, such as bubbles in the pan.</summary>
    public Particles? bubble;

    public StoveLook look = null!;

    /// <summary>What shows only while it is on: the flames, a pilot lamp.</summary>
    public List<Node> shownWhileOn = [];

    protected bool isOn;

    public bool IsOn => isOn;

    public void SetCol2D(bool on) => col2D.Enabled = on;

    /// <summary>Opens it for the next tap.</summary>
    public void EnableCol2D() => SetCol2D(true);

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!col2D.Enabled)
            return;
        SetCol2D(false);
        Sfx.Play(SoundType.Kitchen_005_StoveTurnOn);
        isOn = !isOn;
        if (isOn)
        {
            Sfx.Loop(SoundType.Kitchen_005_StoveWorking);
            foreach (var sound in look.StartsOn)
                Sfx.Loop(sound);
            bubble?.Play();
        }
        else
        {
            Sfx.Stop(SoundType.Kitchen_005_StoveWorking);
            foreach (var sound in look.StopsOff)
                Sfx.Stop(sound);
            bubble?.Stop();
        }
        ShowState();
        OnTurned();
        GameAction.OnSwitch.Raise();
    }

    /// <summary>The switch has just been turned, before the kitchen is told: where a level counts it as a step.</summary>
    protected virtual void OnTurned() { }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowState();
        bubble?.Stop();
    }

    private void ShowState()
    {
        switchRenderer.Sprite = isOn ? look.On : look.Off;
        if (hobRenderer is { } hob && look.Hob is { } sprites)
            hob.Sprite = isOn ? sprites.On : sprites.Off;
        foreach (var shown in shownWhileOn)
            shown.SetActive(isOn);
    }
}
