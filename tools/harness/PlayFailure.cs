namespace Muster.Harness;

/// <summary>The game threw, or did not let the player do what a test or a playtest asked.</summary>
public sealed class PlayFailure(string message, Exception? cause = null) : Exception(message, cause);
