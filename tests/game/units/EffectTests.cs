/*
 * Checks that a pooled effect returns itself on time, on its first use and on later ones, so no
 * timer may carry over from one take to the next.
 */
namespace Muster.Tests;

public sealed class EffectTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    static ObjectPooler Pooler => GameManager.Instance.Pooler;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cleared particles end the effect at 1 second; kept ones add the stop time, 1 + 0.5 = 1.5.
    /// The checks fall 0.05 seconds either side.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1.5f)]
    public void A_self_returning_effect_lives_its_time_and_then_lets_kept_particles_fade_each_time_it_is_taken(
        bool clearParticle, float lifetime)
    {
        var effect = new Effect(EffectType.SoldierHit, null)
        {
            seftDestroy = true, waitToDestroyTime = 1, waitToStopTime = 0.5f, clearParticle = clearParticle,
        };
        World.Current.Scenes.Persistent.Add(effect);
        for (int take = 0; take < 3; take++)
        {
            // The pool hands out its oldest first.
            while (take > 0 && Pooler.InstantiateEffect(EffectType.SoldierHit, default) != effect)
                continue;
            game.Run(lifetime - 0.05f);
            Assert.True(effect.Active);
            game.Run(0.1f);
            Assert.False(effect.Active);
        }
    }
}
