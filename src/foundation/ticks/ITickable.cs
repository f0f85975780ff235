namespace Muster.Foundation;

/// <summary>Something that the <see cref="UpdateManager"/> steps once a frame.</summary>
public interface ITickable
{
    /// <summary>The key of the group that it is stepped with.</summary>
    int GetId();

    void OnTickableEnabled();

    void OnTickableDisabled();

    void OnTickableUpdated(float dt);

    /// <summary>Stores the position that it got in its group when it registered.</summary>
    void SetListIndex(int index);

    int GetListIndex();
}
