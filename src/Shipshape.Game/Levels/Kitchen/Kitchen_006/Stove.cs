namespace Shipshape.Game.Levels;

/// <summary>
/// A hob's switch of the fries' kitchen, tapped on at the start of its place and off once the food is done. Turned off
/// after the food is done, the switch's own step is done.
/// </summary>
public abstract class Kitchen006_Switch : KitchenStoveSwitch
{
    /// <summary>The food whose being done lets the off tap count.</summary>
    protected abstract BaseAction Food { get; }

    protected override void OnTurned()
    {
        if (!isOn && !IsActionCompleted() && Food.IsActionCompleted())
            ActionCompleted();
    }
}

/// <summary>
/// A ladle of the fries' kitchen: carried by its handle, tilted, its scoop takes up the food; brought over the tray it
/// lays the food there without being let go. The tray glows while the food it carries would be laid.
/// </summary>
public abstract class Kitchen006_Ladle : KitchenLadle
{
    protected Kitchen_006 Fries => (Kitchen_006)baseLevel;

    protected override Vector2? WouldTakeAt() => IsHeld && Carried is not null && IsReady ? Target.Point : null;

    protected override float CueRadius => GetThreshold();
}
