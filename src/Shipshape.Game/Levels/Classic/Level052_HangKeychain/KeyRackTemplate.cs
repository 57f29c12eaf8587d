namespace Shipshape.Game.Levels;

/// <summary>
/// The hall wall with its bunting; the key rack with its two rows of hooks under plates of dots and their count,
/// the ten keychains, the table below and Clover.
/// </summary>
public sealed class KeyRackTemplate() : LevelTemplate<Level052_HangKeychain>("keyrack")
{
    /// <summary>The table's top, which loose keychains land on.</summary>
    private const float TableY = -5.9f;

    /// <summary>How far in from the screen's edges the walls stand, so that a keychain against one is seen whole.</summary>
    private const float WallInset = 0.6f;

    /// <summary>How much of its drawn width a keychain takes up in the heap.</summary>
    private const float HeapWidth = 0.6f;

    private static ParticleStyle Stars => Effects.Stars with { Area = new(9.6f, 7.6f), Burst = 24, Rate = 0 };

    protected override void Build(Sheet rack)
    {
        var level = Level;
        level.pos = rack["hooks"];
        level.room = FallingRoom.Under(rack.Root, TableY, WallInset);
        var keys = rack["keys"];
        foreach (var keychain in keys.Children.ToList())
        {
            // The finger takes the whole drawing; in the heap a keychain takes up only the middle of its width, so that
            // five side by side never span the table from wall to wall and hang there wedged. It keeps the slant it was
            // dealt at, rather than coming to rest on its nose or its tail.
            var drawn = keychain.Require<Collider>();
            drawn.IsTrigger = true;
            var bounds = drawn.LocalBounds;
            float half = bounds.Width * HeapWidth / 2;
            new Node("heap-outline", keychain).Add(new Collider(Shape.Box(new Rect(new(bounds.Centre.X - half, bounds.Min.Y), new(bounds.Centre.X + half, bounds.Max.Y)))));
            var body = keychain.Add(new Body { Kind = BodyKind.Dynamic, Friction = 0.7f, Bounciness = 0.05f, LinearDamping = 0.4f, FreezeRotation = true });
            AddStep(keychain, new Level052_Item_Group { rb = body, room = level.room, group = keys, pos = level.pos });
        }
        level.emoji = Emoji.At(rack["face"]);
        level.watcher = CharacterFace.Make(rack["clover-face"]);
        (level.clover, level.cloverUp) = (rack["clover"], rack["clover-up"]);
        level.starEffect = rack["sparkle"].AddEffect(Stars);
        rack["sparkle"].AddVictoryEffect(Effects.Sparkles with { Area = new(9.6f, 7.6f), Burst = 20, Rate = 20 });
        rack["hearts-spot"].AddVictoryEffect(Effects.Hearts with { Rate = 3, Area = new(1.4f, 0.3f) });
    }
}
