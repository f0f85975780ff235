namespace Muster.Home;

/// <summary>Answers the back key: time stands still while the player chooses to leave or to play on.</summary>
public sealed class ExitUIPanel : BaseUI
{
    public ExitUIPanel() => Add(new Popup("T_ExitTitle")
    {
        new Image("settings/camp"),
        Texts.Body("T_ExitText"),
        new Row(gap: 28)
        {
            new TextButton("T_Exit", Tone.Red, Exit).Wide(366),
            Buttons.Primary("T_Continue", Continue).Wide(366),
        },
    });

    public void Exit() => Pux.ToolManager.Instance.ApplicationExit();

    public void Continue()
    {
        Hide();
        Time.Scale = 1;
    }

    protected override void Update()
    {
        // Under the splash the question could not be seen, and stopping time would stop the loading.
        if (!Input.WasPressed(Key.Escape) || World.Scenes.Persistent.OfType<SplashScene>().Any())
            return;

        if (Pux.PayManager.Instance.IsSupportExit())
        {
            Pux.PayManager.Instance.OpenExitGame();
            return;
        }

        Show();
        Time.Scale = 0;
        Pux.ADManager.Instance.CloseAd(AdType.Native);
        Pux.ADManager.Instance.OpenAd(AdType.P_Exit);
    }
}
