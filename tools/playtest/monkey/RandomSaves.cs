using System.Text.RegularExpressions;
using static Muster.App.PlayerPrefParameter;

namespace Muster.Playtest;

/// <summary>Progress from every stage of the game, and the harm that a bad disk or a text editor might do to it.</summary>
static partial class RandomSaves
{
    const float NewPlayerShare = 0.2f;
    const float DamagedShare = 0.2f;

    /// <summary>The features open one after another up to about this wave.</summary>
    const int OpeningWaves = 40;
    const int LatestWave = 1000;
    const int WavesPerLevel = 5;
    const int WavesPerKind = 4;
    const int TopClassicLevel = 30;

    static readonly SoldierType[] Kinds =
    [
        SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber,
        SoldierType.Dragon, SoldierType.FrostDragon, SoldierType.Angel, SoldierType.Phoenix,
    ];

    static readonly int[] OddNumbers = [int.MinValue, -1, 0, 1, 2, 7, 99, 9999, int.MaxValue - 1, int.MaxValue];
    static readonly StoredValue[] Rubbish = ["", "rubbish", "null", "[]", "{}", "[null]", "[{}]", 0.5, 1e12];

    public static Save Draw(RandomGenerator random)
    {
        if (random.Chance(NewPlayerShare))
            return [];

        int waves = random.OneOf(random.Range(0, OpeningWaves), (int)random.Magnitude(WavesPerLevel, LatestWave));
        var kinds = Kinds[..Math.Min(Kinds.Length, 1 + waves / WavesPerKind)];
        var lessons = random.OneOf(Saves.TutorialFinished(), []);
        var stars = Saves.ArmyStars(level: random.OneOf(1, 1, 1 + waves / WavesPerLevel), cards: random.OneOf(0, 3, 500));
        return Saves.WavesWon(waves) + lessons + stars + Saves.Unlocked(kinds) + Army(random, kinds, waves) + new Save
        {
            [GAMELEVEL] = 1 + waves / WavesPerLevel,
            [WAVE_INDEX] = waves % WavesPerLevel,
            [GOLD] = Amount(random),
            [Gem] = Amount(random),
            [BUY_ARMY_COUNT] = random.Range(0, 2 * waves),
            [PRICE_ARMY_CURRENT] = $"{1L + Amount(random)}",
            [DAILY_DAY_REWARD] = random.Range(0, DailyRewardData.Days + 1),
        };
    }

    /// <summary>Progress as <see cref="Draw"/> makes it, with some of its values damaged.</summary>
    public static Save Damaged(RandomGenerator random)
    {
        var save = Draw(random);
        foreach (string key in save.Keys.Order(StringComparer.Ordinal).ToList())
        {
            if (random.Chance(DamagedShare))
                save[key] = Damage(random, save[key]);
        }
        return save;
    }

    /// <summary>Anything from an empty purse to one at the ceiling.</summary>
    public static int Amount(RandomGenerator random) =>
        random.OneOf(0, (int)random.Magnitude(10, 1e4f), (int)random.Magnitude(1e3f, 1e9f), int.MaxValue - random.Range(0, 100));

    /// <summary>A value of the wrong kind or size; in a record or a list, often just one wrong number.</summary>
    public static StoredValue Damage(RandomGenerator random, StoredValue value)
    {
        int odd = random.Pick(OddNumbers);
        if (value.Text is not { } text)
            return random.OneOf(odd, odd, random.Pick(Rubbish));

        var number = Number().Matches(text) is { Count: > 0 } numbers ? random.Pick(numbers) : Match.Empty;
        string edited = $"{text[..number.Index]}{odd}{text[(number.Index + number.Length)..]}";
        return random.OneOf(edited, edited, text[..random.Range(0, text.Length)], random.Pick(Rubbish));
    }

    /// <summary>From a lone squad to a full map, with levels close enough to merge; weak, fair or overwhelming.</summary>
    static Save Army(RandomGenerator random, SoldierType[] kinds, int waves)
    {
        int slots = random.OneOf(random.Range(3, MapData.SlotCount), MapData.SlotCount);
        int count = random.OneOf(random.Range(1, slots), slots - 1, slots);
        int nearTheTop = random.OneOf(TopClassicLevel, TopClassicLevel, SlotInfo.HighestLevel) - 1;
        int level = random.OneOf(1, 2, 2 + waves / WavesPerLevel, 8 + waves / WavesPerLevel, nearTheTop);
        var squads = Enumerable.Range(0, count).Select(_ => new SlotInfo(random.Pick(kinds), level + random.Range(0, 2)));
        return Saves.Army(string.Join(',', squads.Select(PlayerProfile.PairToStr)), slots);
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();
}
