using System.Diagnostics;
using Muster.Desktop;
using Process = System.Diagnostics.Process;

namespace Muster.Playtest;

/// <summary>Times are medians, the bytes an average and the draw calls the most of any frame.</summary>
readonly record struct Measurement(double StepMs, double FrameMs, long BytesPerFrame, int DrawCalls)
{
    public override string ToString() =>
        $"step {StepMs:F3} ms, frame {FrameMs:F1} ms, {BytesPerFrame} bytes a frame, {DrawCalls} draw calls";
}

/// <summary>Runs the game as the desktop program does, into a picture of a fixed size.</summary>
sealed class Bench : IDisposable
{
    const int Units = 150;
    const int WarmUpFrames = 300;
    const int MeasuredFrames = 600;
    const float FrameSeconds = 1 / 60f;

    // Every slot is taken, by every kind of shooter.
    const string Army = "2:3,3:3,4:3,6:3,9:3,10:3,11:3,12:3,2:3,3:3,4:3,2:3,3:3,4:3,2:3,3:3";

    static readonly SoldierType[] Enemies = [SoldierType.Walkman, SoldierType.Dog, SoldierType.Shieldman, SoldierType.Giant];

    readonly Window window = Window.OpenHidden();
    readonly GameRenderer renderer;
    readonly RenderTarget picture;
    readonly TestGame game = TestGame.Start(Saves.Army(Army) + Saves.WavesWon(30), waitForLoading: false);

    public Bench()
    {
        renderer = new GameRenderer(window.Gpu, AssetFolder.Shipped);
        picture = new RenderTarget(window.Gpu, new PixelSize(540, 960));
    }

    /// <summary>Milliseconds from the launch of this process until the splash has gone, played in real time.</summary>
    public double MeasureStart()
    {
        var pacer = new FramePacer();
        var splash = game.Find<SplashScene>();
        while (!splash.IsDestroyed)
        {
            game.World.Step(pacer.NextFrame(game.World.TargetFrameRate));
            Draw();
            renderer.WarmUp();
        }

        return (TimeProvider.System.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
    }

    public Measurement MeasureHome()
    {
        // Whatever popup the start has opened is not part of the home screen.
        foreach (var popup in game.Shown<BaseUI>(UIMainManager.Instance.Canvas.Popups))
            popup.Hide(instant: true);
        return Measure(beforeFrame: static () => { });
    }

    /// <summary>Enemies are replaced as they fall, and with the base gone those that get through simply leave.</summary>
    public Measurement MeasureFight()
    {
        UIMainManager.Instance.MainUIPanel.Fight();
        game.Map.TreasureTarget.Active = false;
        int allies = game.Map.ArmySlots.Sum(slot => slot.soldierGroup?.SoldierList.Count ?? 0);
        int frame = 0;

        void Reinforce()
        {
            if (++frame % 10 == 0 && allies + game.Battle.waveEnemyList.Count < Units)
                game.Battle.SpawnEnemyGroup(new() { gateType = (GateType)(frame / 10 % 2), enemyType = Rng.Pick(Enemies), levelEnemy = 22 });
        }

        game.RunUntil(() => { Reinforce(); return allies + game.Battle.waveEnemyList.Count >= Units; }, 60, $"{Units} units");
        return Measure(Reinforce);
    }

    public void Dispose()
    {
        game.Dispose();
        picture.Dispose();
        renderer.Dispose();
        window.Dispose();
    }

    Measurement Measure(Action beforeFrame)
    {
        var (steps, frames) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        long bytesBefore = 0;
        int drawCalls = 0;
        for (int i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            if (i == 0)
                bytesBefore = GC.GetAllocatedBytesForCurrentThread();

            long start = Stopwatch.GetTimestamp();
            beforeFrame();
            game.World.Step(FrameSeconds);
            double stepMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Draw();
            if (i < 0)
                continue;

            (steps[i], frames[i]) = (stepMs, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            drawCalls = Math.Max(drawCalls, window.Gpu.DrawCalls);
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new Measurement(Median(steps), Median(frames), bytes / MeasuredFrames, drawCalls);
    }

    // The driver queues its work, so a frame has only been paid for once that is finished.
    void Draw()
    {
        renderer.Draw(picture.Surface);
        window.Gpu.Gl.Finish();
    }

    static double Median(double[] samples) => samples.Order().ElementAt(samples.Length / 2);
}
