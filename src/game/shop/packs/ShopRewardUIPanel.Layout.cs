namespace Muster.Shop;

public sealed partial class ShopRewardUIPanel
{
    readonly Pile goldPile;
    readonly Pile gemPile;
    readonly Row goldGemTrans;
    readonly TextButton claimBut;

    public ShopRewardUIPanel() => Add(new Showcase("T_Reward")
    {
        (goldGemTrans = new Row(gap: 80) { (goldPile = new Pile(Palette.Gold)), (gemPile = new Pile(Palette.Gem)) }),
        new Widget().Tall(144).With(claimBut = Buttons.Primary("T_Claim", OnClaimClick).Inactive()),
    });

    /// <summary>A heap of gold or gems over its amount.</summary>
    sealed class Pile : Column
    {
        readonly Image icon;
        readonly Label amount;

        public Pile(Color color) => this.With(icon = new Image().Sized(520), amount = Texts.Hero().Tinted(color));

        public void Fill(string sprite, int count) => (icon.Sprite, amount.Text) = (sprite, $"{count}");
    }
}
