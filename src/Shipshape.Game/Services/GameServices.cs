namespace Shipshape.Game;

/// <summary>Puts the service managers in the scene, each with the service that stands behind it.</summary>
public static class GameServices
{
    /// <summary>The services are all local: they work offline, keep to the data folder and send nothing anywhere.</summary>
    /// <param name="managers">Still inactive, and yet to be synced.</param>
    public static void AddTo(Node managers)
    {
        var root = new Node("Services", managers);
        var local = new Node("Local", root);
        var journal = new Journal();
        var analytics = local.Add(new LocalAnalytics(journal));
        var notifications = local.Add<LocalNotifications>();

        var reporting = new Node(nameof(FirebaseManager), root);
        reporting.Add(new FirebaseManager { service = analytics });
        reporting.Add(new FirebaseTracking(analytics));
        reporting.Add(new FirebaseRemoteConfig(local.Add<LocalRemoteSettings>()));
        reporting.Add(new FirebaseMessaging(local.Add<LocalInbox>(), notifications));

        var ads = new Node(nameof(AdsManager), root);
        ads.Add<AdsManager>();
        ads.Add(new ConsentRequest(local.Add<LocalConsent>()));
        ads.Add(new Admob(local.Add<LocalAdNetwork>()));
        ads.Add(new Applovin(local.Add<LocalAdNetwork>()));

        new Node(nameof(AdjustManager), root).Add<AdjustManager>().service = local.Add(new LocalAttribution(journal));
        var updates = local.Add(new LocalUpdates(notifications));
        new Node(nameof(GameUpdateManager), root).Add<GameUpdateManager>().appUpdateManager = updates;
    }
}
