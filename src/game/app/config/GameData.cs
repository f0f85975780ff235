namespace Muster.App;

/// <summary>All that is authored under assets/data, read afresh for each game so that a test can retune its own copy.</summary>
public sealed class GameData
{
    public GameData()
    {
        int kinds = SoliderUnlockData.soliderList.Count;
        new DataCheck(RandomSoliderData.File).AtLeast(RandomSoliderData.RandomSoliderInfos.Count, kinds);
    }

    public GameConfiguration GameConfig { get; } = DataCheck.Load<GameConfiguration>("data/config.json");
    public DataCollection DataCollection { get; } = DataCollection.Load();
    public SpriteCollection SpriteCollection { get; } = DataCheck.Load<SpriteCollection>("data/sprites.json");
    public TextCollection TextCollection { get; } = new();
    public SoliderUnlockData SoliderUnlockData { get; set; } = DataCheck.Load<SoliderUnlockData>("data/unlocks.json");
    public RandomSoliderData RandomSoliderData { get; } = DataCheck.Load<RandomSoliderData>(RandomSoliderData.File);
    public TalentInfoData TalentInfoData { get; } = DataCheck.Load<TalentInfoData>("data/talents.json");
}
