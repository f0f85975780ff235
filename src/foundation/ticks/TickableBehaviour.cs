namespace Muster.Foundation;

/// <summary>Base of the scene objects that come in large numbers: it is stepped by the tick manager while enabled.</summary>
public class TickableBehaviour : Node, ITickable
{
    bool isAdded;
    int listIndex = -1;

    /// <summary>A class that wants a group of its own returns <see cref="GroupOf{T}"/> of itself.</summary>
    public virtual int GetId() => GroupOf<TickableBehaviour>();

    public virtual void OnTickableEnabled()
    {
        UpdateManager.Instance.AddTickable(this);
        isAdded = true;
    }

    public virtual void OnTickableDisabled()
    {
        if (!isAdded)
            return;

        UpdateManager.Instance.RemoveTickable(this);
        isAdded = false;
    }

    public virtual void OnTickableUpdated(float dt) { }

    public void SetListIndex(int index) => listIndex = index;

    public int GetListIndex() => listIndex;

    /// <summary>The group key of a class. Unlike a hash code, a metadata token is the same in every run.</summary>
    protected static int GroupOf<T>() where T : TickableBehaviour => typeof(T).MetadataToken;

    protected override void OnEnable() => OnTickableEnabled();

    protected override void OnDisable() => OnTickableDisabled();
}
