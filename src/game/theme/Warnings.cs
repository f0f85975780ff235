namespace Muster.Theme;

/// <summary>Tells the player, at the place of the tap, why it did nothing.</summary>
public static class Warnings
{
    /// <summary>
    /// Lets a text fly up from the widget, in front of every panel, where no list clips it and no card scales it.
    /// </summary>
    public static TextFly Warn(this Widget widget, string textOrKey)
    {
        var layer = UIMainManager.Instance.Canvas.Effects;
        var position = new Vector3(layer.ToLocal(widget.Center), 0);
        var warning = GameManager.Instance.Pooler.InstantiateTextFly(position, layer);
        warning.SetInfo(position, textOrKey);
        return warning;
    }

    /// <summary>A warning that stays for as long as it takes to read.</summary>
    public static void Warn(this Widget widget, string textOrKey, float seconds) =>
        widget.Warn(textOrKey).SetInfo(default, textOrKey, TextFly.UsualFontSize, seconds);
}
