/*
 * Request asks the service for the consent state, then has it show the form if one is needed. An
 * error at either step goes to TryAgainAfter, which sets a flag for OnFrame to start again from
 * Request. When ads are allowed, OnFormDismissed grants the analytics consents and calls
 * OnRequestConsentSuccess, which must be assigned before Request.
 */
namespace Shipshape.Game;

/// <summary>Gets the player's answer about ads before any network starts. A failed request is repeated while online.</summary>
public sealed class ConsentRequest(IConsentService service) : Component
{
    private const string DefaultTestDevices = "00000000000000000000000000000000";

    public readonly IConsentService service = service;
    public Action? OnRequestConsentSuccess;

    private bool isTryRequestConsentAgain;

    /// <summary>The answer is in, whichever it was.</summary>
    public bool IsAnswered { get; private set; }

    public void Request()
    {
        string[] testDeviceHashedIds = GameConfig.Instance.GetList("consent_test_device_ids", DefaultTestDevices);
        service.Update(new ConsentOptions("EEA", testDeviceHashedIds), OnConsentInfoUpdated);
    }

    /// <summary>
    /// Zero only while a repeat is due and the device is online, the same condition under which
    /// OnFrame acts.
    /// </summary>
    protected override long IdleTicks => isTryRequestConsentAgain && !Platform.Current.IsOffline ? 0 : long.MaxValue;

    protected override void OnFrame()
    {
        if (!isTryRequestConsentAgain || Platform.Current.IsOffline)
            return;
        // Cleared first, so that an error from the new request can set it again.
        isTryRequestConsentAgain = false;
        Request();
    }

    private static void FirebaseAnalyticsConsent() =>
        FirebaseManager.Instance.FirebaseTracking.GrantConsent(Enum.GetValues<ConsentKind>());

    private void OnConsentInfoUpdated(ConsentError? error)
    {
        if (error is null)
            service.ShowFormIfRequired(OnFormDismissed);
        else
            TryAgainAfter(error);
    }

    private void OnFormDismissed(ConsentError? error)
    {
        if (error != null)
        {
            TryAgainAfter(error);
            return;
        }
        IsAnswered = true;
        // After a refusal the callback is not called, so no network starts, and nothing is
        // repeated.
        if (!service.CanRequestAds)
            return;
        isTryRequestConsentAgain = false;
        FirebaseAnalyticsConsent();
        OnRequestConsentSuccess?.Invoke();
    }

    private void TryAgainAfter(ConsentError error)
    {
        Log.Warning($"Consent - {error.Code} {error.Message}");
        isTryRequestConsentAgain = true;
    }
}
