namespace Muster.App;

/// <summary>A popup whose reason may be gone by the time its turn in the queue comes.</summary>
public interface IPerishablePopup
{
    /// <summary>True when it has nothing left to show; it has then cleaned up after itself.</summary>
    bool DropIfSpoilt();
}
