/*
 * Follows the user type through timed blocks of 20 seconds, in which two videos are required to
 * count as a video user, with restarts in between.
 */
using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public class UserClassificationTests
{
    /// <summary>
    /// Builds a new object on each access, so no test can alter the settings of another.
    /// </summary>
    static JsonObject Classified =>
        new() { ["is_user_classified"] = true, ["user_classify_block_time"] = 20, ["user_classify_required_video"] = 2 };

    [Fact]
    public void Each_block_decides_the_type_and_a_restart_resumes_the_block()
    {
        using var game = TestGame.Start(remote: Classified);
        UserType Type() => game.Profile.UserClassifyProfle.CurUserType;
        Assert.Equal(UserType.VideoUser, Type());
        game.RunUntil(() => Type() == UserType.FreeUser, 21);

        game.Profile.UserClassifyProfle.AddVideoCount(2);
        game.Run(10);
        game.Restart(offline: TimeSpan.FromDays(1));

        // Ten seconds of the block were played before the restart. Six more must not finish it,
        // and the following six must, which rules out both a block that starts over and one that
        // counts the day away.
        Assert.False(game.TryRunUntil(() => Type() == UserType.VideoUser, 6));
        game.RunUntil(() => Type() == UserType.VideoUser, 6);
    }

    [Fact]
    public void A_purchase_makes_a_paying_user_for_good()
    {
        using var game = TestGame.Start(remote: Classified);

        EventManager.Instance.Raise(new IapPurchasedEvent());
        // 22 seconds outlast a block, so the type is decided once before the restart and again
        // after it, without any video watched.
        game.Run(22);
        game.Restart();
        game.Run(22);

        Assert.Equal(UserType.PayUser, game.Profile.UserClassifyProfle.CurUserType);
    }
}
