namespace Shipshape.Game.Levels;

/// <summary>
/// The lamp's switch. The lamp shows itself once every supply is in place, and then the switch blinks until it is
/// tapped: the switch goes, and the lamp lights up.
/// </summary>
public sealed class Level053_Turn_Light : BaseAction, IPressHandler
{
    private const float FadeTime = 1;
    private const float BlinkTime = 0.5f;

    public Collider col2D = null!;

    /// <summary>The glow that blinks round the switch.</summary>
    public required SpriteRenderer spriteRenderer;

    /// <summary>The lamp unlit, and the lamp lit; neither is seen at the start.</summary>
    public required SpriteRenderer light_1, light_2;

    /// <summary>The unlit lamp fades in, and then the switch can be tapped, blinking to say so.</summary>
    public void Show_Light_1() => FadeIn(light_1, FadeTime).OnComplete(On_Turn_Light);

    public void On_Turn_Light()
    {
        col2D.Enabled = true;
        FadeIn(spriteRenderer, BlinkTime).WithLoops(Tween.Forever, yoyo: true);
    }

    public void Show_Light_2() => FadeIn(light_2, FadeTime);

    public void Hidden_Light_1()
    {
        light_1.Alpha = 1;
        light_1.FadeTo(0, FadeTime);
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (ActionCount > 0)
            return;
        Sfx.Play(SoundType.Switch_037);
        ActionCompleted();
        Node.SetActive(false);
        Show_Light_2();
        Hidden_Light_1();
        col2D.Enabled = false;
    }

    protected override void LoadComponents() => col2D = Node.Require<Collider>();

    /// <summary>The lamp and the glow start unseen.</summary>
    protected override void ResetValue() => light_1.Alpha = light_2.Alpha = spriteRenderer.Alpha = 0;

    protected override void OnFirstFrame() => col2D.Enabled = false;

    private static Tween FadeIn(SpriteRenderer sprite, float seconds)
    {
        sprite.Alpha = 0;
        return sprite.FadeTo(1, seconds);
    }
}
