/*
 * Drives a TokenBucket with a clock variable that the test moves by hand, so the refill and its
 * cap are checked without real waiting.
 */
using GameServer.Connections;

namespace Server.Tests;

public class TokenBucketTests
{
    [Fact]
    public void A_burst_goes_through_then_the_rate_refills_it_and_quiet_never_saves_up_more_than_a_burst()
    {
        long now = 0;
        var bucket = new TokenBucket(() => now);
        int Taken(int tries) => Enumerable.Range(0, tries).Count(_ => bucket.TryTake());

        Assert.Equal(TokenBucket.Burst, Taken(TokenBucket.Burst * 2));
        // A quarter of a second, hence Rate / 4 below.
        now += 250;
        Assert.Equal(TokenBucket.Rate / 4, Taken(TokenBucket.Rate));
        now += 60_000;
        Assert.Equal(TokenBucket.Burst, Taken(TokenBucket.Burst * 2));
    }
}
