namespace Muster.Playtest;

/// <summary>The home screen with every widget at once, in both editions, with and without a banner.</summary>
sealed class CrowdedHomeStop : TourStop
{
    const int WidestMap = 5;
    const int ChineseMap = 4;

    protected override void Visit()
    {
        Start();
        var levels = GameManager.Instance.LevelDatabase.levels;
        foreach (var (edition, map, channel) in new[] { ("english", WidestMap, "oppo"), ("chinese", ChineseMap, "vivo") })
        {
            foreach (bool hasBanner in new[] { true, false })
            {
                var save = CrowdedHome.Save(level: levels.FindLastIndex(level => level.MapId == map) + 1);
                var remote = CrowdedHome.Remote(isChina: map == ChineseMap, hasBanner);

                // The two soldier buttons share a place, so they share the pictures.
                remote["is_summon_high_life"] = !hasBanner;
                save[PlayerPrefParameter.IS_OPEN_BUY_ARMY2] = hasBanner ? 0 : 1;

                var options = new LaunchOptions { Channel = channel, Adverts = AdvertMode.All };
                CrowdedHome.Fill(Start(save, remote, options));
                Shot($"crowded-{edition}{(hasBanner ? "-banner" : "")}");
            }
        }
    }
}
