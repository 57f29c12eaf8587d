using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

/// <summary>
/// Takes each blunt pencil to the sharpener, waits for it to come out sharp, and lays it on its own row, which swaps
/// it with the pencil lying there. A sharp pencil left waiting at the sharpener, or lying in a row not its own, is
/// taken home first, so the finger goes on from wherever it finds the desk.
/// </summary>
public sealed class PencilDeskWalkthrough() : Walkthrough("Level045_PencilSharpener")
{
    public override bool ThumbnailShowsSolution => true;

    public override bool HintShowsSolution => true;

    public override Rect ThumbnailArea => Rect.Around(new(0, -0.5f), new(10.8f));

    protected override void Plan()
    {
        var desk = (Level045_PencilSharpener)Level;
        var pencils = desk.Pencils.ToList();
        var rows = desk.pos_Tray_Pencil.Children;
        Vector2 RowOf(Level045_PencilSharpener_Item pencil) => rows[pencils.IndexOf(pencil)].Point;
        bool IsWaiting(Level045_PencilSharpener_Item pencil) => pencil.isMove;
        bool IsReady(Level045_PencilSharpener_Item pencil) => pencil.col2D.Enabled && !pencil.Transform.IsTweening;

        Goal("the pencil comes out sharp", met: () => !pencils.Exists(pencil => IsWaiting(pencil) && !IsReady(pencil)), () =>
            WaitUntil(() => !pencils.Exists(pencil => IsWaiting(pencil) && !IsReady(pencil)), seconds: 5));
        Goal("the sharp pencil goes home", met: () => !pencils.Exists(IsWaiting) || desk.IsLevelCompleted(), () =>
        {
            var waiting = pencils.Find(IsWaiting)!;
            Drag(waiting.Node, RowOf(waiting));
            WaitUntil(() => !waiting.Transform.IsTweening, seconds: 0.5f);
        }).Hint();
        foreach (var (pencil, index) in pencils.Select((pencil, index) => (pencil, index)))
        {
            Goal($"sharpen pencil {index + 1}", met: () => pencil.isPenSharpener, () =>
            {
                WaitUntil(() => IsReady(pencil), seconds: 1);
                Drag(pencil.Node, pencil.pos_Pencil!.Point);
            }).Hint(when: index == 0);
            Goal($"pencil {index + 1} in its own row", met: pencil.IsActionCompleted, () =>
            {
                WaitUntil(() => IsReady(pencil), seconds: 1);
                Drag(pencil.Node, RowOf(pencil));
                WaitUntil(() => !pencil.Transform.IsTweening, seconds: 0.5f);
            });
        }
    }
}
