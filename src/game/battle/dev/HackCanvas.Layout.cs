/*
 * Lays out the cheat panel: a DEV button that opens a popup with four tabs, and an error badge
 * beside it. The constructor builds everything once. The controls that commands read are kept as
 * fields, and the methods in the other parts of the class take their numbers and choices from them
 * at the tap. The quick page needs no input, so it is static and calls the battle's controller
 * directly.
 */
using static Muster.Battle.DevWidgets;

namespace Muster.Battle;

public sealed partial class HackCanvas
{
    /// <summary>
    /// Fixed text that describes what Update does with the keys, so change both together. The 1000
    /// is GoldPerKey, and the hold has to last longer than RemovalHoldSeconds.
    /// </summary>
    const string Shortcuts =
        "A: 1000 gold    B: chosen soldier    Q: slot\n1: fight    2: leave the result as the winner\n"
        + "Hold the right button on a squad to remove it";

    readonly UIElement panelGo = new();
    readonly InputField goldTxt = Field("Gold");
    readonly InputField gemTxt = Field("Gems");
    readonly InputField levelTxt = Field("Level");
    readonly InputField waveCountTxt = Field("Wave");
    readonly InputField solderLevelTxt = Field("Soldier level");
    /// <summary>
    /// The chosen index is cast straight to the enumeration. Options may therefore be cut off at
    /// the end, as OfferVariantsOf does for the variants, but not reordered or filtered in the
    /// middle.
    /// </summary>
    readonly Dropdown soldierDropdown = Choice<SoldierType>();
    readonly Dropdown soldierClassType = Choice<SoliderUnitType>();
    readonly Label errorTxt = Texts.Body().SingleLine();
    /// <summary>
    /// Assigned in the constructor, as it wraps errorTxt. SetErrorTxt switches it on with a message
    /// and off with an empty one.
    /// </summary>
    readonly Widget errorBadge;

    public HackCanvas()
    {
        // The badge is a sibling of the popup, not a child, so an error raised by a shortcut, such
        // as B with no kind chosen, shows even while the panel is hidden. Field initializers have
        // run by now, so SetPage can place the input controls.
        this.Stretch().With(
            new TextButton("DEV", Tone.Purple, () => panelGo.Show()).Sized(150, 90).At(Anchor.BottomLeft, 12, 350),
            panelGo.With(new Popup("Cheats", () => panelGo.Hide(), Tone.Purple, PageWidth)
            {
                Tabs(("Set", SetPage()), ("Quick", QuickPage()), ("Hide", new InGameHackUI()), ("Tests", new TestBench(this))),
            }),
            errorBadge = Frames.Badge(errorTxt).At(Anchor.Bottom, 0, 50).Inactive());
        // Covers later changes only; the value the dropdown starts with is handled in Start.
        soldierDropdown.Changed += OfferVariantsOf;
    }

    // The stats table that tells a kind's variants is there once the game manager has woken.
    protected override void Start() => OfferVariantsOf(soldierDropdown.Value);

    /// <summary>
    /// Cells fill rows of three. The empty widget under Progress takes the third place of the
    /// second row, so that the two Next buttons begin a row of their own.
    /// </summary>
    Column SetPage() => new(Gap)
    {
        Section("Wallet", goldTxt, Command("Add gold", AddGold), Command("Free spin", CancelLuckySpinCoolDown),
            gemTxt, Command("Add gems", AddGem)),
        Section("Progress", levelTxt, waveCountTxt, Command("Go there", GotoLevel),
            Command("Fight as level", AddLevel), Command("Set waves won", AddWave), new Widget(),
            Command("Next level", NextLevel), Command("Next wave", NextWave)),
        Section("Soldiers", soldierDropdown, soldierClassType, solderLevelTxt,
            Command("Add soldier", AddSoldier), Command("Use variant", SetClass)),
        Texts.Small(Shortcuts).Tinted(Palette.Muted),
    };

    static Column QuickPage() => new(Gap)
    {
        Section("Game",
            Cheat("+100 K gold", game => game.AddGold()), Cheat("+500 gold", game => game.AddGold10()),
            Cheat("No gold", game => game.ResetGold()), Cheat("Speed x5", game => game.CheatTime()),
            Cheat("Speed x1", game => game.TimeNormal()), Cheat("Log slots", game => game.ShowArraySlot()),
            Cheat("Skip tutorial", game => game.FinishTut()), Cheat("+1 wave won", game => game.CheatWave())),
        Section("Talent levels",
            Cheat("Attack", game => game.CheateAttack()), Cheat("Speed", game => game.CheateSpeed()),
            Cheat("Army attack", game => game.CheateAttackArmy()), Cheat("Army speed", game => game.CheateSpeedArmy()),
            Cheat("Magic attack", game => game.CheateAttackMagic()), Cheat("Dragon attack", game => game.CheateAttackDragon()),
            Cheat("More gold", game => game.IncreaseGold()), Cheat("Discount", game => game.GoldReduction()),
            Cheat("Luck", game => game.Lucky())),
        Section("Cards",
            Cheat("Lancer 1", game => game.Unit1()), Cheat("Lancer 2", game => game.Unit2()),
            Cheat("Army", game => game.ArmyCard()),
            Cheat("Mage 1", game => game.Unit1Mage()), Cheat("Mage 2", game => game.Unit2Mage())),
    };

    // The panel is built before the battle is, so the controller is looked up at the tap.
    static TextButton Cheat(string caption, Action<GameController> cheat) => Command(caption, () => cheat(Battle));
}
