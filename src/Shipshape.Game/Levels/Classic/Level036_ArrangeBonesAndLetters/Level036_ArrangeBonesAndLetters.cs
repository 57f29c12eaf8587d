namespace Shipshape.Game.Levels;

/// <summary>
/// Mochi the puppy's name board over its basket: the letters of its name and five bones, each in a hollow of its own
/// shape and colour. A second after the level opens the board shakes them all out, the letters onto the boards in a row
/// and the bones onto the rug, and each goes back. The fairy lights twinkle, the puppy's hearts rise, the fish bowl
/// bubbles and the dinner steams all the while; the puppy hops for each piece put back, and once its name is whole
/// again it trots up onto the rug in its basket, beaming and wagging its tail.
/// </summary>
public sealed class Level036_ArrangeBonesAndLetters : ShakeBoardLevel
{
    /// <summary>Moves the victory photo up from the middle of the screen onto the board.</summary>
    public static readonly Vector2 PhotoOffset = new(0, 300);

    private const float Rest = 1;

    public Particles particle_System = null!, particle_System_1 = null!, particle_System_3 = null!, particle_System_4 = null!;

    /// <summary>The wagging tail, which starts once the board is whole.</summary>
    public Animator tail = null!;

    protected override float ShakeDelay => Rest;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(GameAction.OnVictory, () => tail.Play(NameBoardTemplate.Wag));
    }

    protected override void OnFirstFrame()
    {
        particle_System.Play();
        particle_System_1.Play();
        particle_System_3.Play();
        particle_System_4.Play();
        base.OnFirstFrame();
    }
}

/// <summary>A letter or a bone of the name board.</summary>
public sealed class Level036_Item : ShakeBoardPiece;
