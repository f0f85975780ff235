using System.Text.Json.Nodes;

namespace Muster.Scenes;

/// <summary>The scene that holds the managers and the interface for the whole run. Maps come and go beside it.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>Nodes wake, and later start, in the order they are added here.</summary>
    internal static void Build(Scene scene, GameData data, JsonObject remote)
    {
        var options = scene.World.Services.Get<LaunchOptions>();

        // The game manager relies on these when it wakes.
        scene.Add(new UpdateManager());
        scene.Add(new FirebaseManager(remote, data.DataCollection));
        var hub = scene.Add(new UIMainManager());

        scene.Add(new GameManager(data));
        scene.Add(new SaveProblemTips(options.SaveProblems));
        scene.Add(new Camera());
        scene.Add(new GameController());
        scene.Add(new SoldierPlacer());

        // After the game manager, which decides the edition.
        scene.Add(new SoundController(data.Sounds));
        scene.Add(new AdManager());
        scene.Add(new AttributionConsentHandler());
        scene.Add(new ATTHandler());
        scene.Add(new LocalNotification());

        // Behind the questions that share its sheet.
        if (options.Dev)
            hub.Canvas.Overlay.Add(new HackCanvas()).SetSiblingIndex(0);
        if (scene.World.Platform == Platform.Android)
            scene.Add(new ResumeNotice());
    }

    /// <summary>Android tells an application that it has resumed right after starting it.</summary>
    sealed class ResumeNotice : Node
    {
        protected override void Start() => World.NotifyPause(false);
    }
}
