using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class HandRestTests
{
    private const float Tremor = 3;
    private const double Frame = 1 / 60.0;

    [Theory]
    [InlineData(0.5, 3)] // Eases to a stop, then trembles.
    [InlineData(0.05, 3)] // Creeps the last pixels slowly, then trembles.
    [InlineData(0.5, 0)] // Eases to a stop and holds still.
    public void A_hand_that_trembles_where_it_stopped_has_rested_since_it_got_there(double creepPerFrame, float tremor)
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            var hand = new HandRest();
            var (time, at) = (0.0, 0f);
            hand.Restart(time, at);
            for (var step = 20f; step >= creepPerFrame; step *= 0.8f)
                hand.Follow(time += Frame, at += step, Tremor);
            var arrived = time;

            // The hand came to rest a little past where the last frame saw it.
            var shake = new Rng(seed);
            for (var frame = 0; frame < 60; frame++)
                hand.Follow(time += Frame, at + tremor / 2 + shake.Range(-tremor, tremor), Tremor);

            Assert.InRange(hand.LastPushAt, arrived - 0.3, arrived);
        }
    }

    [Fact]
    public void A_slow_push_is_a_push_to_its_end_and_a_new_rise_after_going_back_is_one_too()
    {
        var hand = new HandRest();
        hand.Restart(0, 0);
        for (var frame = 1; frame <= 120; frame++)
            hand.Follow(frame * Frame, frame * 0.5f, Tremor);
        Assert.InRange(hand.LastPushAt, 1.7, 2);

        hand.Follow(2.5, 40, Tremor);
        for (var frame = 1; frame <= 10; frame++)
            hand.Follow(2.5 + frame * Frame, 40 + frame * 2, Tremor);
        Assert.InRange(hand.LastPushAt, 2.6, 2.67);
    }
}
