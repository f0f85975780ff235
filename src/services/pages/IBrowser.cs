namespace Muster.Services;

public interface IBrowser
{
    /// <summary>Shows a web address outside the game; false when nothing could show it.</summary>
    bool TryOpen(Uri address);
}
