namespace Shipshape.Game.Levels;

/// <summary>The girl's hair: each look shown as the step before it is done.</summary>
public sealed class Girl_026 : BaseBehaviour
{
    public const float FadeTime = 0.8f;

    /// <summary>Her hair tied up, as she comes in.</summary>
    public required Node hair_1;

    public required UseHairBrushTurn1_026 hair_2;
    public required UseShowerTurn1_026 hair_3;
    public required UseShampoo_026 hair_4;
    public required UseShampooComb_026 hair_5;
    public required UseShowerTurn2_026 hair_6;
    public required UseConditioner_026 hair_7;
    public required UseShowerTurn3_026 hair_8;
    public required UseTowel_026 hair_9;
    public required UseDryer_026 hair_10;
    public required UseHairBrushTurn2_026 hair_11;

    /// <summary>Fades a look from one opacity to another; a look that is not there is left alone.</summary>
    public static void DoFade(Node? look, float startOpa, float targetOpa)
    {
        if (look == null)
            return;
        look.SetActive(true);
        look.Opacity = startOpa;
        look.FadeTo(targetOpa, FadeTime);
    }

    /// <summary>Every look after the first is made ready and put away until its turn.</summary>
    protected override void OnCreate()
    {
        hair_1.SetActive(true);
        foreach (var step in (ChainStep[])[hair_2, hair_3, hair_4, hair_5, hair_6, hair_7, hair_8, hair_9, hair_10, hair_11])
            step.Prepare(shown: false);
    }

    protected override void OnEnable()
    {
        Listen(GameAction.OnCompleteHairTie_026, OnCompleteHairTie);
        Listen(GameAction.OnCompleteHairBrush_026, () =>
        {
            hair_2.SpriteRenderer.Opacity = 0;
            hair_3.SetActive(true);
        });
        Listen(GameAction.OnCompleteShowerTurn1_026, () => hair_4.SetActive(true));
        Listen(GameAction.OnCompleteShampoo_026, () => hair_5.SetActive(true));
        Listen(GameAction.OnCompleteShampooComb_026, () =>
        {
            hair_3.SpriteRenderer.Opacity = 0;
            hair_6.SetActive(true);
        });
        Listen(GameAction.OnCompleteShowerTurn2_026, () => hair_7.SetActive(true));
        Listen(GameAction.OnCompleteConditioner_026, () => hair_8.SetActive(true));
        Listen(GameAction.OnCompleteShowerTurn3_026, () => hair_9.SetActive(true));
        Listen(GameAction.OnCompleteTowel_026, () => hair_10.SetActive(true));
        Listen(GameAction.OnCompleteDryer_026, () => hair_11.SetActive(true));
    }

    /// <summary>The scrunchie is off: the ponytail falls loose into its tangles.</summary>
    private void OnCompleteHairTie()
    {
        DoFade(hair_1, 1, 0);
        DoFade(hair_2.SpriteRenderer, 0, 1);
    }
}
