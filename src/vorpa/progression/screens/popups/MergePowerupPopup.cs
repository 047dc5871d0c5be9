/*
 * Shows a mega power-up together with the two to four power-ups that formed it. The opener must
 * set MegaPowerup first, because BeforeEnter reads the texts, colour, sprites and ingredients from
 * it. BeforeEnter also resets the reveal animation, which AfterEnter triggers after a delay in
 * real time. The continue button and the back key both leave through OnClickContinue.
 */
namespace Vorpa;

/// <summary>Celebrates a mega power-up: its ingredients whirl together and it bursts out of them.</summary>
public sealed class MergePowerupPopup : Popup
{
    public const string NamePart = "Name";
    public const string DescriptionPart = "Description";

    public List<ParticleEmitter> megapowerupParticles = [];
    public ParticleEmitter megaPowerupBackEffect = null!;

    /// <summary>Each shows one ingredient's icon, wherever the count of ingredients puts its object.</summary>
    public ParticleEmitter particle1 = null!;
    public ParticleEmitter particle2 = null!;
    public ParticleEmitter particle3 = null!;
    public ParticleEmitter particle4 = null!;
    /// <summary>
    /// Entry i of each list places ingredient i, so a list needs at least as many entries as its
    /// variant has ingredients; extra entries are ignored.
    /// </summary>
    public List<Vector2> twoPowerupsVariantPositions = [];
    public List<Vector2> threePowerupsVariantPositions = [];
    public List<Vector2> fourPowerupsVariantPositions = [];

    public QelUiAnimationsWrapper showAnimations = null!;
    public float uiAnimsDelay = 1f;

    public PlayerPowerup MegaPowerup { get; set; } = null!;

    public override void BeforeEnter()
    {
        showAnimations.Prepare();
        SoundManager.Instance.PlayClip(AudioClipNames.guiMergeMegapowerup);
        SetText(NamePart, MegaPowerup.Title);
        SetText(DescriptionPart, L10n.__(MegaPowerup.description));
        megaPowerupBackEffect.Color = MegaPowerup.fxColor;
        megapowerupParticles.ForEach(emitter => emitter.Sprite = MegaPowerup.IconWithGlow);
        ShowIngredients(MegaPowerup.appliedBy);
    }

    public override void AfterEnter() => StartDelayedCoroutine(showAnimations.Trigger, uiAnimsDelay, useUnscaledTime: true);

    /// <summary>Merely closing would leave time stopped.</summary>
    public override void Back()
    {
        if (AnswersBackKey)
        {
            OnClickContinue();
        }
    }

    /// <summary>In play, the opener's action restarts time and closes the popup; in the shop there is none.</summary>
    public void OnClickContinue()
    {
        // The action is cleared once it has run, so a second click cannot run it again.
        if (IsNextActionSet)
        {
            Next();
            SetNextAction(null);
        }

        // The action may already have closed the popup, so it is closed here only if it is still
        // open.
        if (IsInState(ElemState.Open))
        {
            Close();
        }
    }

    private void ShowIngredients(List<PlayerPowerup> ingredients)
    {
        var (positions, listName) = ingredients.Count switch
        {
            2 => (twoPowerupsVariantPositions, nameof(twoPowerupsVariantPositions)),
            3 => (threePowerupsVariantPositions, nameof(threePowerupsVariantPositions)),
            4 => (fourPowerupsVariantPositions, nameof(fourPowerupsVariantPositions)),
            _ => ([], ""),
        };

        ParticleEmitter[] emitters = [particle1, particle2, particle3, particle4];
        // All four are hidden first, or a merge of two shown after a merge of four would keep the
        // old third and fourth icons.
        Array.ForEach(emitters, emitter => emitter.Owner.SetActive(false));
        if (ingredients.Count is < 2 or > 4)
        {
            return;
        }

        if (positions.Count < ingredients.Count)
        {
            throw new InvalidOperationException($"Missing positions in {listName}, in {Owner.Name}. (MergePowerupPopup)");
        }

        // With three ingredients, particle1 to particle3 take positions 0 to 2 of the list for
        // three, and particle4 stays hidden.
        for (var i = 0; i < ingredients.Count; i++)
        {
            emitters[i].Sprite = ingredients[i].icon;
            emitters[i].Owner.Rect().AnchoredPosition = positions[i];
            emitters[i].Owner.SetActive(true);
        }
    }
}
