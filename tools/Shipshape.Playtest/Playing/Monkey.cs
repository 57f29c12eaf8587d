using System.Reflection;

namespace Shipshape.Playtest;

/// <summary>Paws at a level at random, sometimes with two fingers, then checks that leaving it leaves nothing behind.</summary>
public sealed class Monkey(HeadlessGame game, string level)
{
    private readonly Finger second = new(game, game.Finger.Random, id: 1);

    private Random Random => game.Finger.Random;

    public void Run(float seconds)
    {
        game.Tick();
        var before = Leave();
        Enter();
        Romp(seconds);

        // It leaves with a finger still on something, which is when most is under way.
        game.Finger.Press(Somewhere());
        game.Finger.MoveTo(Somewhere());
        if (Leave() is var after && after != before)
            throw new PlaytestFailure($"before the level there were {before}; after it, {after}");
        Enter();
        game.Wait(1);
    }

    /// <summary>
    /// Paws at the level for so many seconds, then takes both fingers away and hands it over in whatever state it is
    /// in, still to be played: a level that the paws happened to decide is entered afresh.
    /// </summary>
    public void Muddle(float seconds)
    {
        game.Tick();
        Romp(seconds);
        game.Finger.Lift();
        second.Lift();
        game.World.SetFocus(true);
        game.Wait(1);
        if (game.IsDecided)
            Enter();
    }

    /// <summary>Random paws for so many seconds of game time; a level that they decide is entered again.</summary>
    private void Romp(float seconds)
    {
        for (double end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            if (game.IsDecided)
            {
                game.Wait(Random.NextSingle() * 2);
                Enter();
            }
            Paw(Random.Next(8) == 0 ? second : game.Finger);
        }
    }

    private static int Subscriptions() => typeof(GameAction).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Sum(signal => (int)signal.FieldType.GetProperty(nameof(Signal.HandlerCount))!.GetValue(signal.GetValue(null))!);

    private void Paw(Finger finger)
    {
        switch (Random.Next(10))
        {
            case < 4:
                finger.Press(Somewhere());
                finger.Rest(Random.Next(6));
                break;
            case < 8:
                finger.MoveTo(Somewhere(), speed: 5 + Random.Next(80));
                break;
            case 8:
                finger.Lift();
                finger.Rest(Random.Next(25));
                break;
            default:
                second.Lift();
                game.World.SetFocus(Random.Next(4) > 0);
                game.World.SetFocus(true);
                break;
        }
    }

    /// <summary>Mostly on something, and never on the interface: the screens have tests of their own.</summary>
    private Vector2 Somewhere()
    {
        var anywhere = new Vector2(Random.NextSingle(), Random.NextSingle()) * Screen.Size;
        var position = (Random.Next(4) > 0 ? Slips.AnyGrip(game) : null) ?? anywhere;
        return Input.Pick(position)?.Node.IsInterface == true ? Screen.Size / 2 : position;
    }

    private void Enter()
    {
        GameManager.Instance.LoadLevel(level);
        game.Tick();
    }

    private string Leave()
    {
        GameManager.Instance.DestroyLevel();
        game.Finger.Lift();
        second.Lift();
        game.Wait(2);
        var (nodes, tweens, waiting) = game.World.Census();
        var channels = game.World.Stage.AllBelow<AudioChannel>();
        return $"{nodes - channels.Count} nodes, {tweens} tweens, {waiting} routines and calls, {Subscriptions()} subscriptions " +
            $"and {channels.Count(channel => channel.IsLooping)} loops";
    }
}
