namespace Shipshape.Game;

/// <summary>Asks with the <see cref="ConsentForm"/>. A yes is remembered; after a no it asks again at the next start.</summary>
public sealed class LocalConsent : LocalService, IConsentService
{
    public const string PreferenceKey = "ads_consent";
    public const string Accepted = "accepted";

    /// <summary>Lets a new player see the game's name before the form covers it.</summary>
    private const float FormDelay = 1.5f;

    public bool CanRequestAds { get; private set; }
    public bool IsFormOpen { get; private set; }

    public void Update(ConsentOptions options, Action<ConsentError?> updated) => Later(() =>
    {
        if (Fails("fail_consent"))
        {
            updated(new ConsentError(1, "The consent service did not answer."));
            return;
        }
        CanRequestAds |= Preferences.GetString(PreferenceKey) == Accepted;
        updated(null);
    });

    public void ShowFormIfRequired(Action<ConsentError?> dismissed)
    {
        if (CanRequestAds)
        {
            dismissed(null);
            return;
        }
        Art.Sheets.Prefetch(ConsentForm.SheetName);
        Later(() => ShowForm(dismissed), FormDelay);
    }

    private void ShowForm(Action<ConsentError?> dismissed)
    {
        if (Fails("fail_consent_form"))
        {
            dismissed(new ConsentError(2, "The consent form could not be shown."));
            return;
        }
        ConsentForm.Open(isAccepted =>
        {
            (IsFormOpen, CanRequestAds) = (false, isAccepted);
            if (isAccepted)
                Preferences.SetString(PreferenceKey, Accepted);
            dismissed(null);
        });
        IsFormOpen = true;
        Log.Info("Consent form shown");
    }
}
