namespace Shipshape.Game;

/// <summary>A bubble of lather that stays hidden until the working part of its tool first passes over it.</summary>
public abstract class BaseBubble : BaseBehaviour
{
    private const float PopTime = 0.25f;
    private const float PopFrom = 0.4f;

    /// <summary>By default the bubble's own drawing.</summary>
    public SpriteRenderer sprite = null!;

    private bool isShow;

    public bool IsShow => isShow;

    /// <summary>Its opacity, from 0 to 1. Faded right out, it counts as hidden again.</summary>
    public void SetOpacity(float alpha)
    {
        sprite.Alpha = Math.Clamp(alpha, 0, 1);
        if (sprite.Alpha == 0)
            isShow = false;
    }

    /// <summary>Whether a collider that has come over it is the one that brings it out, now.</summary>
    protected abstract bool IsRevealedBy(Collider other);

    /// <summary>It pops into view.</summary>
    protected virtual void Show()
    {
        isShow = true;
        SetOpacity(1);
        Transform.KillTweens();
        Transform.Scale = PopFrom;
        Transform.ScaleTo(1, PopTime).WithEase(Ease.OutBack);
    }

    protected override void LoadComponents()
    {
        sprite ??= Node.Renderer;
        Node.Touchable().IsTrigger = true;
    }

    /// <summary>Every bubble sits at its own slant, so that a group of them never looks stamped.</summary>
    protected override void OnCreate()
    {
        Transform.LocalAngle = Dice.Range(0f, 360f);
        SetOpacity(0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isShow && IsRevealedBy(other))
            Show();
    }
}
