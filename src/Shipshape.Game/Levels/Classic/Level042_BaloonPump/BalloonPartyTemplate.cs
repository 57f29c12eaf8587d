namespace Shipshape.Game.Levels;

/// <summary>The birthday corner: the pump and its hose, six balloons waiting at the nozzle, and the party cat.</summary>
public sealed class BalloonPartyTemplate() : LevelTemplate<Level042_BaloonPump>("balloonparty")
{
    /// <summary>The floor's top.</summary>
    private const float FloorY = -5.8f;

    /// <summary>How big a balloon is before its first puff: three puffs fill it.</summary>
    private const float StartScale = 0.4f;

    /// <summary>Each of the hose's two curves a second: a puff takes about three and a half seconds from pump to nozzle.</summary>
    private const float PuffSpeed = 0.57f;

    protected override void Build(Sheet party)
    {
        var level = Level;
        level.room = FallingRoom.Under(party.Root, FloorY);
        UnderTheBunting(party["ceiling"]);
        var follower = party["route"].Add(new MoveFollowRoute_039
        {
            trashPosition = party["route-2-p3"],
            route = [.. party.All("route-?").Select(stretch => stretch.Add<Route_039>())],
            template = party["puff"],
            copyTemplate = parent => party.Copy("puff", parent),
            speed = PuffSpeed,
            onRunEnded = GameAction.OnPump.Raise,
        });
        party["handle"].Add(new HandPump_042 { moveFollowRoute = follower });
        var all = party["balloons"].Add(new AllBalloon_042());
        foreach (var holder in party["balloons"].Children)
        {
            holder.Transform.Scale = StartScale;
            var skin = holder["skin"];
            var body = skin.Add(new Body { Kind = BodyKind.Kinematic, LinearDamping = 1.5f, AngularDamping = 2, Bounciness = 0.3f, FreezeRotation = true });
            var pop = skin["pop"].AddEffect(Effects.Stars with { Area = new(1.8f, 1.8f), Burst = 16, Rate = 0 });
            all.balloonList.Add(AddStep(skin, new Balloon_042 { rb = body, vfx = pop }));
        }
        level.emoji = Emoji.At(party["face"]);
        (level.cat, level.catFace) = (party["cat"], CharacterFace.Make(party["cat-face"]));
        level.party = party["party"];
        level.dropIn = [party["party-banner"], party["party-air"]];
        (level.bunch, level.horn) = (party["party-bunch"], party["party-horn"]);
        level.party.SetActive(false);
        level.starEffect = party["stars"].AddEffect(Effects.Stars with { Area = new(9, 9), Burst = 24, Rate = 0 });
    }

    /// <summary>
    /// A ceiling of its own, under the bunting: a loose balloon stops there, whole and clear of the buttons at the top,
    /// rather than at the edge of the view.
    /// </summary>
    private static void UnderTheBunting(Node marker)
    {
        const float Thickness = 6;
        var ceiling = new Node("balloon-ceiling", marker.Parent!);
        ceiling.Transform.Point = marker.Point + new Vector2(0, Thickness / 2);
        ceiling.Add(new Collider(Shape.Box(Rect.Around(default, new(Thickness * 40, Thickness)))));
        ceiling.Add(new Body { Kind = BodyKind.Static });
    }
}
