using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class CupsWalkthrough() : Walkthrough("Level006_DivideWaterIntoCups")
{
    /// <summary>Each cup's fair share: the bottle holds one for every cup.</summary>
    private const float Share = 1;

    /// <summary>How close to the line a careful hand stops; the rule allows twice as much between two cups.</summary>
    private const float Care = 0.008f;

    public override float Opening => 2;

    /// <summary>The last stage's bottle and its filled, garnished glasses, with the earlier rounds' drinks in front.</summary>
    public override Rect ThumbnailArea => Rect.Around(new(0, -1.5f), new(11.1f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (string stage in (string[])["stage-1", "stage-2", "stage-3"])
        {
            var step = this[stage].Require<Level006_Times>();
            Goal($"watch {stage} come in", met: () => Done(stage) || HasArrived(step), () => WaitUntil(() => HasArrived(step), seconds: 4));
            Goal($"share {stage}", met: () => Done(stage), () => ShareOut(step)).Hint(when: stage != "stage-3");
        }
    }

    private static bool HasArrived(Level006_Times stage) =>
        stage.cupsParent.Point.LengthSquared() < 1e-6f && MathF.Abs(stage.bottle.Transform.Point.X) < 1e-3f;

    /// <summary>Fills the emptiest cup up to the line, from the bottle while it lasts, then from the fullest cup.</summary>
    private void ShareOut(Level006_Times stage)
    {
        var cups = stage.cups;
        bool isEven = stage.bottle.waterHeight <= Level006_Times.Sliver && cups.Max(cup => cup.waterHeight) - cups.Min(cup => cup.waterHeight) <= stage.delta;
        if (isEven)
        {
            WaitUntil(() => Done(stage.Name), seconds: 5);
            return;
        }
        var emptiest = cups.MinBy(cup => cup.waterHeight)!;
        Hold(emptiest.Node, until: () => emptiest.waterHeight >= Share - Care || stage.bottle.waterHeight <= 0 && IsEvenedBy(emptiest, cups));
        Pause(0.7f);
    }

    /// <summary>Once the bottle is empty, a cup is topped up enough when it has caught up with the mean, or the fullest has come down to it.</summary>
    private static bool IsEvenedBy(Level006_Cup cup, List<Level006_Cup> cups) =>
        cup.waterHeight >= cups.Average(other => other.waterHeight) - Care || cups.Max(other => other.waterHeight) - cup.waterHeight <= Care;
}
