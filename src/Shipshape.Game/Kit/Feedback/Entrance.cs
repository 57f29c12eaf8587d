namespace Shipshape.Game;

/// <summary>How a character that waited out of sight comes into an ending: from a little way off to where it is drawn.</summary>
public static class Entrance
{
    /// <summary>Shows the hidden character <paramref name="from"/> away from its drawn place and brings it there.</summary>
    public static Tween ComesIn(this Node character, Vector2 from, float seconds, Ease ease = Ease.OutBack)
    {
        var seat = character.Transform.LocalPoint;
        character.Transform.LocalPoint = seat + from;
        character.SetActive(true);
        return character.Transform.MoveLocalTo(seat, seconds).WithEase(ease);
    }
}
