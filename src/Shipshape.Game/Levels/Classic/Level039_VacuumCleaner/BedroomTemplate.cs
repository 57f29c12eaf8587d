/*
 * Wires the bedroom's named nodes to the level's behaviours and effects. The crumb follower and
 * the vacuum are built before the litter, because every piece holds both. A piece drawn into the
 * mouth calls the follower's DoMove, and the follower is given the level's OnCrumbInTank, which
 * grows the heap in the tank.
 */
namespace Shipshape.Game.Levels;

/// <summary>Bun on its bed, the rug strewn with the feast's litter, and the vacuum standing ready with its clear hose and tank.</summary>
public sealed class BedroomTemplate() : LevelTemplate<Level039_VacuumCleaner>("bedroom")
{
    private static ParticleStyle Stars => Effects.Stars with { Area = new(8.6f, 5), Burst = 24, Rate = 0 };
    private static ParticleStyle Shine => Effects.Sparkles with { Area = new(8.8f, 5.2f), Burst = 16, Rate = 8 };
    private static ParticleStyle Hearts => Effects.Hearts with { Rate = 3, Area = new(1.4f, 0.3f) };

    protected override void Build(Sheet room)
    {
        var level = Level;
        level.emoji = Emoji.At(room["emoji-mark"]);
        level.face = CharacterFace.Make(room["face"], hop: 0.12f);
        level.hearts = room["hearts-spot"].AddEffect(Hearts);
        level.starEffect = room["shine"].AddEffect(Stars);
        room["shine"].AddVictoryEffect(Shine);
        level.tankDust = room["tank-dust"];

        var fret = room["fret-zone"].Require<Collider>();
        fret.IsTrigger = true;
        room["fret-zone"].Add(new Owner_039 { level = level });

        var follower = room["route"].Add(new MoveFollowRoute_039
        {
            trashPosition = room["mouth"],
            route = [.. room.All("route-?").Select(stretch => stretch.Add<Route_039>())],
            template = room["crumb"],
            copyTemplate = parent => room.Copy("crumb", parent),
            onRunEnded = level.OnCrumbInTank,
        });
        // The zone names come from Trash_039 because litter tells the two zones apart by comparing
        // the entering node's name with those constants.
        var vacuum = room["vacuum"].Add(new Vacuum_039
        {
            suctionZone = Zone(room, Trash_039.SuctionZone),
            vibrateZone = Zone(room, Trash_039.VibrateZone),
            vfx = room["whirl"],
        });
        var litter = room["litter"].Children;
        // Divides the heap's height: with 20 pieces, the fifth crumb scales it to 5/20, or 0.25.
        level.litterCount = litter.Count;
        foreach (var piece in litter)
            AddStep(piece, new Trash_039 { moveFollowRoute = follower, vacuum = vacuum });
    }

    private static Collider Zone(Sheet room, string name)
    {
        // The node must already carry a collider; Vacuum_039 switches it on and off with the
        // motor.
        var zone = room[name].Require<Collider>();
        zone.IsTrigger = true;
        return zone;
    }
}
