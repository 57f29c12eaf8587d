namespace Shipshape.Game;

/// <summary>Delivers push messages to the running game.</summary>
public interface IPushService
{
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;
}

/// <summary>A message that carries only data has no title and no body.</summary>
public sealed record PushMessage(string? Title, string? Body);
