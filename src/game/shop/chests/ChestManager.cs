namespace Muster.Shop;

/// <summary>A chest of the scene, which stays out of sight until it is called on.</summary>
public sealed class ChestManager : Widget
{
    public void OnSpawn() => Active = false;
}
