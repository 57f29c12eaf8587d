namespace Shipshape.Game;

/// <summary>Knows whether a newer version of the game is out.</summary>
public interface IUpdateService
{
    void GetUpdateInfo(Action<UpdateInfo> answer);

    /// <summary>Takes over from here. However it ends, the game goes on as before.</summary>
    void StartImmediateUpdate(UpdateInfo info);
}

public enum UpdateError { NoError, Unavailable }

public enum UpdateAvailability { UpdateNotAvailable, UpdateAvailable }

public sealed record UpdateInfo(
    UpdateError Error, UpdateAvailability Availability = default, Version? Version = null, bool IsImmediateAllowed = false);
