namespace Shipshape.Game.Levels;

/// <summary>The wall with six hooks and the faded shape of each picture, the pictures on the sofa and rug, and the cat.</summary>
public sealed class GalleryTemplate() : LevelTemplate<Level019_ArrangePictures>("gallery")
{
    /// <summary>The rug's front edge, which fallen pictures land on.</summary>
    private const float FloorY = -6.0f;

    protected override void Build(Sheet gallery)
    {
        var room = FallingRoom.Under(gallery.Root, FloorY);
        foreach (var picture in gallery.All("picture-*"))
        {
            var body = picture.Add(new Body { Kind = BodyKind.Static, Mass = 1.5f, Friction = 0.6f, AngularDamping = 1 });
            AddStep(picture, new Level019_Item { rb = body, room = room });
        }
        Level.emoji = Emoji.At(gallery["face-mark"]);
        Level.catFace = CharacterFace.Make(gallery["cat-face"]);
        (Level.cat, Level.seat) = (gallery["cat"], gallery["sofa-seat"]);
        Level.shine = gallery["shine"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 7.4f), Burst = 16, Rate = 24 });
    }
}
