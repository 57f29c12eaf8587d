/*
 * Hangs each picture and straightens it before going on to the next. The parent node of a picture
 * is its hook: the first goal drags the picture there until isOnRotate is set, and the second
 * turns it about the hook's point until its action is complete.
 */
using Shipshape.Game.Levels;

namespace Shipshape.Playtest;

public sealed class GalleryWalkthrough() : Walkthrough("Level019_ArrangePictures")
{
    public override Rect ThumbnailArea => Rect.Around(new(0, 2.2f), new(10.8f));

    public override bool ThumbnailShowsSolution => true;

    protected override void Plan()
    {
        foreach (var picture in Level.Actions.Cast<Level019_Item>())
        {
            var hook = picture.Node.Parent!;
            Goal($"hang {picture.Name}", met: () => picture.isOnRotate, () => Drag(picture.Node, to: hook.Point))
                .Hint(when: picture.Name == "picture-sun");
            Goal($"straighten {picture.Name}", met: picture.IsActionCompleted,
                () => Turn(picture.Node, hook.Point, FingerTurn.ToUpright(picture.Transform.Angle)))
                .Hint(when: picture.Name == "picture-sun");
        }
    }
}
