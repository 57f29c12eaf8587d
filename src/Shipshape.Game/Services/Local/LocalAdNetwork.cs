/*
 * Stands in for an ad network by opening the capybara break as its ad. Start readies the sheet and
 * later sets IsStarted, and Load answers later with a new Ad, or null when a failure is
 * configured. An Ad passes what happens in the break on to its listeners through Reported.
 */
namespace Shipshape.Game;

/// <summary>An ad network with one ad, which earns nothing: the <see cref="CapybaraBreak"/>.</summary>
public sealed class LocalAdNetwork : LocalService, IAdNetwork
{
    public bool IsStarted { get; private set; }

    public void Start(IReadOnlyList<string> testDeviceIds, Action started)
    {
        Art.Sheets.Prefetch(CapybaraBreak.SheetName);
        Later(() =>
        {
            IsStarted = true;
            started();
        });
    }

    public void Load(string unitId, Action<IRewardedAd?> loaded) =>
        Later(() => loaded(Fails("fail_ad_load") ? null : new Ad(this, unitId)));

    private sealed class Ad(LocalAdNetwork network, string unitId) : IRewardedAd
    {
        public event Action<AdEvent>? Reported;

        public AdInfo Info { get; } = new("Shipshape", CapybaraBreak.SheetName, unitId, Revenue: 0);
        public AdValue Value => new(0, "USD");
        public bool CanShow { get; private set; } = true;

        public void Show()
        {
            // Cleared before the wait and not set again, so an ad is used up by Show even when the
            // display then fails and ShowFailed is reported.
            CanShow = false;
            network.Later(Open, seconds: Time.RealDelta);
        }

        private void Open()
        {
            if (network.Fails("fail_ad_display"))
            {
                Report(AdEvent.ShowFailed);
                return;
            }
            CapybaraBreak.Open(earned: () => Report(AdEvent.Rewarded), closed: () => Report(AdEvent.Closed));
            Report(AdEvent.Opened);
            Report(AdEvent.Impression);
            Report(AdEvent.Paid);
        }

        private void Report(AdEvent what) => Reported?.Invoke(what);
    }
}
