namespace Shipshape.Game;

/// <summary>Checks the connection when loading ends and whenever a screen asks. The game plays the same either way.</summary>
public sealed class NetworkManager : BaseNetworkManager<NetworkManager>
{
    protected override void OnEnable() => Listen(GameAction.OnLoadingComplete, StartCheckConnection);

    protected override void OnNetworkStateChanged(bool connected) { }
}
