/*
 * Builds the parts of the developer pages from cells of one size, so that any mix of them lines
 * up. Buttons, fields, dropdowns and toggles come out as single cells, a section lays such cells
 * under a title in a grid, and the tabs put whole pages in one place and show one at a time. The
 * class keeps no state of its own: which tab is open lives only in the pages' Active flags.
 */
namespace Muster.Battle;

/// <summary>The plain, equally sized controls that the developer pages are made of.</summary>
static class DevWidgets
{
    public const float PageWidth = 900;
    public const float Gap = 12;

    const float PageHeight = 1040;
    /// <summary>
    /// Three cells and the two gaps between them fill a page exactly: 3 * 292 + 2 * 12 = 900.
    /// Change the width, the gap, the columns and PageWidth together.
    /// </summary>
    const float CellWidth = 292;
    const float CellHeight = 90;
    const int Columns = 3;

    public static TextButton Command(string caption, Action act) =>
        new TextButton(caption, Tone.Blue, act).Sized(CellWidth, CellHeight);

    /// <summary>
    /// The hint doubles as the node's name.
    /// </summary>
    public static InputField Field(string hint) => new InputField("ui/well", hint) { Name = hint }.Sized(CellWidth, CellHeight);

    /// <summary>A list of an enumeration's names, in which the index of each is its value.</summary>
    public static Dropdown Choice<T>() where T : struct, Enum =>
        new Dropdown("ui/tile") { Name = typeof(T).Name, Options = Enum.GetNames<T>() }.Sized(CellWidth, CellHeight);

    public static Toggle Switch(string caption, bool isOn, Action<bool> changed)
    {
        // The check mark covers 16 to 72 from the left, so the caption starts at 80; its 196 units
        // of width then leave 16 free at the right.
        var box = new Image("ui/well").Stretch().With(Texts.Small(caption).Within(CellWidth - 96).At(Anchor.Left, 80, 0));
        var toggle = new Toggle(box, new Image("icons/check").Sized(56).At(Anchor.Left, 16, 0), isOn);
        toggle.Changed += changed;
        return toggle.Sized(CellWidth, CellHeight);
    }

    public static Column Section(string title, params ReadOnlySpan<Node> cells) => new(Gap)
    {
        Texts.Body(title).Tinted(Palette.Gold),
        new Grid(Columns, Gap).Wide(PageWidth).Aligned(Anchor.TopLeft).With(cells),
    };

    /// <summary>A row of tabs over their pages. A page stays inactive until its tab is chosen.</summary>
    public static Column Tabs(params (string Title, Widget Page)[] tabs)
    {
        var row = new Row(Gap);
        var pages = new Widget().Sized(PageWidth, PageHeight);
        List<TextButton> buttons = [];
        foreach (var (title, page) in tabs)
        {
            pages.Add(page.At(Anchor.Top));
            // Each button gives up one gap of its share, so the row fits the page: four tabs get
            // 900 / 4 - 12 = 213 each.
            var button = new TextButton(title, Tone.Grey, () => Open(page)).Sized(PageWidth / tabs.Length - Gap, CellHeight);
            buttons.Add(row.Add(button));
        }

        // Besides showing the first page, this switches the others off and colours the buttons, so
        // it has to follow the loop that fills both. At least one tab is required.
        Open(tabs[0].Page);
        return new Column(Gap) { row, pages };

        void Open(Widget chosen)
        {
            // Buttons were added in the order of the tabs, which is what lets Zip pair each with
            // its own page.
            foreach (var (button, (_, page)) in buttons.Zip(tabs))
            {
                page.Active = page == chosen;
                button.SetTone(page.Active ? Tone.Yellow : Tone.Grey);
            }
        }
    }
}
