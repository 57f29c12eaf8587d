namespace Shipshape.Game;

/// <summary>Asks the player whether ads may be shown, and remembers a yes.</summary>
public interface IConsentService
{
    bool CanRequestAds { get; }
    bool IsFormOpen { get; }

    /// <summary>Finds out whether the player has to be asked.</summary>
    void Update(ConsentOptions options, Action<ConsentError?> updated);

    /// <summary>Answers when the form is dismissed, or at once when none is needed.</summary>
    void ShowFormIfRequired(Action<ConsentError?> dismissed);
}

/// <summary>The listed test devices are treated as if they were in that region.</summary>
public sealed record ConsentOptions(string TestRegion, IReadOnlyList<string> TestDeviceHashedIds);

public sealed record ConsentError(int Code, string Message);
