namespace Muster.App;

/// <summary>The place of the system's tracking-permission prompt. The game tracks nothing, so it never asks.</summary>
public sealed class ATTHandler : Node
{
    public void CheckShowAttPopup() { }

    public void OnAuthorizationRequestDone(int status) { }

    public void SetAudienceNetworkTracking(int status) { }

    public void OnRemoteConfigFetched(RemoteConfigFetched e) { }

    protected override void Awake() => SetParent(World.Scenes.Persistent);
}
