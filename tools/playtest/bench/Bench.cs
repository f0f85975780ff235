using Muster.Desktop;
using Process = System.Diagnostics.Process;

namespace Muster.Playtest;

/// <summary>The scenes of the benchmark, to be measured in the order in which they stand here.</summary>
sealed class Bench(PixelSize size) : IDisposable
{
    const int Units = 150;
    const int WarmUpFrames = 300;
    const int MeasuredFrames = 600;
    const int PanelFrames = 24;
    const double RestSeconds = 10;
    const double GlanceSeconds = 2;

    // Every slot is taken, by every kind of shooter.
    const string Army = "2:3,3:3,4:3,6:3,9:3,10:3,11:3,12:3,2:3,3:3,4:3,2:3,3:3,4:3,2:3,3:3";

    static readonly SoldierType[] Enemies = [SoldierType.Walkman, SoldierType.Dog, SoldierType.Shieldman, SoldierType.Giant];

    readonly Rig rig = new(size, Saves.Army(Army) + Saves.WavesWon(30));

    TestGame Game => rig.Game;

    /// <summary>Milliseconds from the launch of this process until the splash has gone, played in real time.</summary>
    public double MeasureStart()
    {
        var pacer = new FramePacer();
        var splash = Game.Find<SplashScene>();
        while (!splash.IsDestroyed)
            rig.Frame(pacer.NextFrame(Game.World.TargetFrameRate));
        return (TimeProvider.System.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    public FrameCost MeasureHome()
    {
        ClosePopups();
        Play(WarmUpFrames);
        return FrameCost.Typical(Play(MeasuredFrames));
    }

    /// <summary>A tap that buys or places something saves the whole profile at the end of its frame.</summary>
    public SaveCost MeasureSave() => SaveCost.Measure(Game);

    /// <summary>While the camera moves, the scenery has to be drawn on every frame.</summary>
    public FrameCost MeasureMovingCamera()
    {
        var camera = Stage.Current.Camera ?? throw new PlayFailure("There is no camera.");
        var sway = camera.MoveTo(camera.LocalPosition + Vector3.UnitY / 2, 1, Ease.Linear).SetLoops(2, yoyo: true);
        var frames = new List<FrameCost>();
        while (sway.IsActive)
            frames.Add(rig.Frame());
        return FrameCost.Typical([.. frames]);
    }

    /// <summary>The slowest frame of the first opening of every panel that can be opened, which are all that the tour shows.</summary>
    public IEnumerable<(string Panel, double Ms)> MeasurePanels()
    {
        var sheets = Hub.Canvas.Children.ToArray();
        var panels = sheets.SelectMany(sheet => sheet.Children.ToArray()).OfType<BaseUI>().Where(panel => !panel.IsVisible);
        var names = new Dictionary<string, int>();
        foreach (var panel in panels.ToList())
        {
            // A panel that is made in two looks has its second named with a number.
            string name = panel.GetType().Name;
            int count = names[name] = names.GetValueOrDefault(name) + 1;
            panel.Show();
            yield return (count == 1 ? name : $"{name} {count}", Play(PanelFrames).Max(frame => frame.FrameMs));
            panel.Hide(instant: true);
        }
    }

    /// <summary>The home screen, the popup that costs most over it, and the window minimised, each left alone.</summary>
    public RestCost MeasureRest()
    {
        ClosePopups();
        var home = Rest.Measure(rig.Loop, RestSeconds);

        var (costliest, glance) = ("", 0.0);
        foreach (var panel in Hub.Canvas.Popups.OfType<BaseUI>().ToList())
        {
            panel.Show();
            double cores = Rest.Measure(rig.Loop, GlanceSeconds).Cores;
            if (cores > glance)
                (costliest, glance) = (panel.GetType().Name, cores);
            ClosePopups();
        }

        // A glance picks the costliest; its figure is taken as long as the home screen's.
        Hub.Canvas.Popups.OfType<BaseUI>().First(panel => panel.GetType().Name == costliest).Show();
        var popup = Rest.Measure(rig.Loop, RestSeconds);
        ClosePopups();

        rig.Window.Hide();
        double minimised = Rest.Measure(rig.Loop, RestSeconds).Cores;
        rig.Window.Show();
        Rest.Measure(rig.Loop, 0);
        return new RestCost(home, costliest, popup, minimised);
    }

    /// <summary>
    /// Frames drawn only where they changed, each against the same frame drawn whole: as things stand, and then over every
    /// popup when asked.
    /// </summary>
    public (int Frames, int Pixels, int Most) CompareKeptPictures(bool overPopups)
    {
        var (frames, pixels, most) = (0, 0, 0);
        ClosePopups();
        Compare(120);
        foreach (var panel in overPopups ? Hub.Canvas.Popups.OfType<BaseUI>().ToList() : [])
        {
            panel.Show();
            Compare(30);
            ClosePopups();
            Compare(10);
        }
        return (frames, pixels, most);

        void Compare(int count)
        {
            for (int i = 0; i < count; i++, frames++)
            {
                if (rig.CompareKeptPicture() is not var (differing, largest))
                    continue;
                (pixels, most) = (pixels + differing, Math.Max(most, largest));
            }
        }
    }

    /// <summary>Enemies are replaced as they fall, and with the base gone those that get through simply leave.</summary>
    public FrameCost MeasureFight()
    {
        Hub.MainUIPanel.Fight();
        Game.Map.TreasureTarget.Active = false;
        var reinforcements = Game.Map.Add(new Reinforcements(Game));
        Game.RunUntil(() => reinforcements.UnitCount >= Units, 60);
        Play(WarmUpFrames);
        return FrameCost.Typical(Play(MeasuredFrames));
    }

    public void Dispose() => rig.Dispose();

    FrameCost[] Play(int frames) => [.. Enumerable.Range(0, frames).Select(_ => rig.Frame())];

    void ClosePopups()
    {
        foreach (var popup in Game.Shown<BaseUI>(Hub.Canvas.Popups))
            popup.Hide(instant: true);
    }

    sealed class Reinforcements(TestGame game) : Node
    {
        const int FramesApart = 10;

        readonly int allies = game.Map.ArmySlots.Sum(slot => slot.soldierGroup?.SoldierList.Count ?? 0);
        int frame;

        public int UnitCount => allies + game.Battle.waveEnemyList.Count;

        protected override void Update()
        {
            if (++frame % FramesApart != 0 || UnitCount >= Units)
                return;

            var gate = (GateType)(frame / FramesApart % MapData.GateCount);
            game.Battle.SpawnEnemyGroup(new() { gateType = gate, enemyType = Rng.Pick(Enemies), levelEnemy = 22 });
        }
    }
}
