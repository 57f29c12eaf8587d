namespace Shipshape.Game.Levels;

/// <summary>A rocker switch pressed once: it clicks, shows its other state and counts.</summary>
public class Switch_037 : BaseAction, IPressHandler
{
    public Level037_FanCleaning? Level => baseLevel as Level037_FanCleaning;

    public Collider col2D = null!;
    public required Node turnOff;
    public required Node turnOn;

    /// <summary>Its state as drawn, which it keeps; a press shows the other.</summary>
    public bool isTurnOn;

    /// <summary>The blade that turns while the switch is on, if it drives one.</summary>
    public BladeSpin_037? blade;

    /// <summary>The breeze that blows while the switch is on, if it drives a fan.</summary>
    public Particles? breeze;

    /// <summary>Whether it swells gently from the start, as the first thing to press.</summary>
    public bool beckons;

    /// <summary>The soft light behind it while it waits for its press.</summary>
    public Node? glow;

    /// <summary>The spark that snaps at the switch as the power is cut, if it has one.</summary>
    public Vfx_034? electricEffect;

    public bool hasElectricEffect;

    public void SetState(bool isOn)
    {
        turnOn.SetActive(isOn);
        turnOff.SetActive(!isOn);
        if (isOn)
        {
            blade?.Spin();
            breeze?.Play();
        }
        else
        {
            blade?.Stop();
            breeze?.Stop();
        }
        if (hasElectricEffect && !isOn)
            electricEffect?.PlayVfx();
        else
            electricEffect?.StopVfx();
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!col2D.Enabled || !CanAction())
            return;
        Sfx.Play(SoundType.Switch_037);
        col2D.Enabled = false;
        Beckoning.Stop(Transform, glow);
        ActionCompleted();
        Level?.ShowEmoji(true);
        SetState(!isTurnOn);
    }

    protected override void LoadComponents() => col2D = Node.Require<Collider>();

    protected override void OnCreate()
    {
        SetState(isTurnOn);
        glow?.SetActive(false);
        if (beckons)
            Beckoning.Start(Transform, glow);
    }
}

/// <summary>The power strip's switch, which takes a press only once the fan is whole again, handle and all.</summary>
public sealed class Switch_Stage_3_037 : Switch_037
{
    public required Handle_Stage_3_037 handle;

    protected override void OnCreate()
    {
        base.OnCreate();
        col2D.Enabled = false;
    }

    protected override void OnEnable() => Listen(GameAction.OnActionComplete, OnAnActionComplete);

    private void OnAnActionComplete()
    {
        if (handle.IsActionCompleted() && !IsActionCompleted() && !col2D.Enabled)
        {
            col2D.Enabled = true;
            Beckoning.Start(Transform, glow);
        }
    }
}

/// <summary>The fan's own switch: once the strip has power, it turns the clean fan on, and the blade spins for good.</summary>
public sealed class FanSwitch_037 : BaseAction, IPressHandler
{
    public Level037_FanCleaning? Level => baseLevel as Level037_FanCleaning;

    public Collider col2D = null!;
    public required Node turnOn;
    public required Node turnOff;
    public required FanBlade_Stage_3_037 fan;

    /// <summary>The breeze that the running fan blows.</summary>
    public Particles? breeze;

    /// <summary>The soft light behind it while it waits for its press.</summary>
    public Node? glow;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (!CanAction())
            return;
        Sfx.Play(SoundType.Switch_037);
        col2D.Enabled = false;
        Beckoning.Stop(Transform, glow);
        ActionCompleted();
        Level?.ShowEmoji(true);
        turnOn.SetActive(true);
        turnOff.SetActive(false);
        fan.RotateFan();
        breeze?.Play();
    }

    protected override void LoadComponents() => col2D = Node.Require<Collider>();

    protected override void LoadCondition() => Conditions = [After("Switch_Stage_3")];

    protected override void OnFirstFrame()
    {
        breeze?.Stop();
        Listen(GameAction.OnActionComplete, OnAnActionComplete);
    }

    /// <summary>Once the strip has power, the switch swells gently until it is pressed.</summary>
    private void OnAnActionComplete()
    {
        if (CanAction() && !Transform.IsTweening)
            Beckoning.Start(Transform, glow);
    }
}

/// <summary>A gentle swell, and a soft light behind, that show a switch which has just come to take a press.</summary>
internal static class Beckoning
{
    private const float Swell = 1.12f;
    private const float Beat = 0.45f;

    public static void Start(Transform thing, Node? glow = null)
    {
        glow?.SetActive(true);
        thing.ScaleTo(Swell, Beat).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, yoyo: true);
    }

    public static void Stop(Transform thing, Node? glow = null)
    {
        glow?.SetActive(false);
        thing.KillTweens();
        thing.Scale = 1;
    }
}

/// <summary>
/// Turns a fan blade round and round in real time, so that it goes on turning behind the pause and victory screens.
/// </summary>
public sealed class BladeSpin_037 : BaseBehaviour
{
    /// <summary>The time of one whole turn.</summary>
    public float turnSeconds = 0.2f;

    /// <summary>The blur over the blade that shows it running, if it has one.</summary>
    public Node? blur;

    private bool spinning;

    public bool IsSpinning => spinning;

    public void Spin()
    {
        if (spinning)
            return;
        spinning = true;
        blur?.SetActive(true);
        StartRoutine(IERotate());
    }

    public void Stop()
    {
        spinning = false;
        blur?.SetActive(false);
    }

    private IEnumerable<Wait> IERotate()
    {
        while (spinning)
        {
            Transform.LocalAngle = (Transform.LocalAngle - 360 * Time.RealDelta / turnSeconds) % 360;
            yield return Wait.NextFrame;
        }
    }
}
