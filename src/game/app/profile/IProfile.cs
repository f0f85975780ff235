namespace Muster.App;

/// <summary>The saved state of one feature.</summary>
public interface IProfile
{
    void Save();

    void Load();
}

/// <summary>Base of a profile that keeps its owner.</summary>
public abstract class BaseModuleProfile(PlayerProfile profile) : IProfile
{
    protected PlayerProfile baseProfile { get; } = profile;

    public abstract void Save();

    public abstract void Load();
}
