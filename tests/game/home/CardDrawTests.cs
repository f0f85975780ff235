/*
 * Draws many soldier cards from a fixed set of unlocked kinds and compares the distinct outcomes
 * with the full list expected for a given purchase count.
 */
using Muster.Harness;

namespace Muster.Tests;

public class CardDrawTests
{
    [Theory]
    [InlineData(1, "Archer Lancer 1, Archer Mage 1, Mage Lancer 1")]
    [InlineData(3, "Archer Archer 2, Lancer Archer 1, Lancer Lancer 2, Lancer Mage 1, Mage Archer 1, Mage Mage 2")]
    public void The_video_card_is_an_earlier_kind_except_in_every_third_draw(int purchases, string outcomes)
    {
        var unlocked = Saves.Unlocked(SoldierType.Lancer, SoldierType.Mage, SoldierType.Dragon, SoldierType.Archer);
        using var game = TestGame.Start(unlocked + Saves.Of("b_a_c", purchases));
        var draw = GameManager.Instance.RandomSoliderData;
        // The rates line up with the unlocked kinds by position, so Dragon, at 0, must not turn up
        // in the 300 draws.
        draw.RandomSoliderInfos = [.. new[] { 1, 1, 0, 1 }.Select(rate => new RandomSoliderInfo(SoldierType.None, rate))];

        var seen = new SortedSet<string>();
        for (int i = 0; i < 300; i++)
        {
            draw.GetRandomCard();
            seen.Add($"{draw.NormalSoliderCard} {draw.VideoSoliderCard} {draw.SoliderLevel}");
        }

        Assert.Equal(outcomes, string.Join(", ", seen));
    }
}
