/*
 * Tests that CoinWallet works on the money in the profile and reports balance changes through its
 * Changed event. The wallet takes no arguments, so a TestHost is created first to provide the
 * profile.
 */
using Lumivane.Engine.Testing;
using Lumivane.Profile;
using Lumivane.Services;

namespace Lumivane.Tests.Services;

public sealed class CoinWalletTests
{
    [Fact]
    public void Awards_and_payments_change_the_profiles_money_and_tell_the_listeners_the_new_balance()
    {
        var host = new TestHost(_ => { });
        host.Profile.SetInt(ProfileKeys.Money, 30);
        var wallet = new CoinWallet();
        var heard = new List<int>();
        wallet.Changed += heard.Add;

        wallet.Add(5);
        Assert.True(wallet.TrySpend(35));
        // 30 plus 5 is spent to exactly 0, so even one coin is refused, and the refusal adds no
        // entry to the balances heard.
        Assert.False(wallet.TrySpend(1));

        Assert.Equal(0, host.Profile.GetInt(ProfileKeys.Money));
        Assert.Equal([35, 0], heard);
    }

    [Fact]
    public void An_award_past_the_integer_limit_leaves_the_balance_at_the_limit()
    {
        var host = new TestHost(_ => { });
        host.Profile.SetInt(ProfileKeys.Money, int.MaxValue - 3);

        // Plain addition would pass the limit by 17 and wrap to a negative balance; the award must
        // stop at the limit instead.
        new CoinWallet().Add(20);

        Assert.Equal(int.MaxValue, host.Profile.GetInt(ProfileKeys.Money));
    }
}
