namespace Muster.Theme;

/// <summary>Tells the player, at the place of the tap, why it did nothing.</summary>
public static class Warnings
{
    public static void Warn(this Widget widget, string textOrKey) => TextOver(widget, out var place).SetInfo(place, textOrKey);

    /// <summary>A warning that stays for as long as it takes to read.</summary>
    public static void Warn(this Widget widget, string textOrKey, float seconds) =>
        TextOver(widget, out var place).SetInfo(place, textOrKey, TextFly.UsualFontSize, seconds);

    /// <summary>A flying text in front of every panel, where no list clips it and no card scales it.</summary>
    static TextFly TextOver(Widget widget, out Vector3 place)
    {
        var layer = Hub.Canvas.Effects;
        place = new Vector3(layer.ToLocal(widget.Center), 0);
        return Game.Pooler.InstantiateTextFly(place, layer);
    }
}
