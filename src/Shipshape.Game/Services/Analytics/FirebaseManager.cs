/*
 * Creating the instance asks the service whether it can run, and only the answer Available sets
 * IsInitialized and starts messaging and remote settings. FirebaseTracking reads that flag before
 * it passes anything on. With no service, or another answer, it stays false.
 */
namespace Shipshape.Game;

/// <summary>Starts analytics, push messages and remote settings as the game begins, if the services are there at all.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    public IAnalyticsService? service;

    public static FirebaseManager instance => Instance;

    public bool IsInitialized { get; private set; }
    public RemoteConfig RemoteConfig => FirebaseRemoteConfig.RemoteConfig;
    public FirebaseMessaging FirebaseMessaging => field ??= Node.Require<FirebaseMessaging>();
    public FirebaseTracking FirebaseTracking => field ??= Node.Require<FirebaseTracking>();

    private FirebaseRemoteConfig FirebaseRemoteConfig => field ??= Node.Require<FirebaseRemoteConfig>();

    protected override void OnCreateInstance() => service?.CheckDependencies(status =>
    {
        if (status != ServiceStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        // Set before the two Init calls, so that events logged during them are not dropped.
        IsInitialized = true;
        FirebaseMessaging.Init();
        FirebaseRemoteConfig.Init();
    });
}
