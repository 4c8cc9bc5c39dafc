using Lumivane.Profile;

namespace Lumivane.Services;

/// <summary>
/// The player's coins, kept in the profile's "Money". Every payment and award goes through here, so that
/// whatever shows the balance hears of the change instead of reading it back from a label.
/// </summary>
public sealed class CoinWallet
{
    /// <summary>Raised with the new balance after every change.</summary>
    public event Action<int>? Changed;

    public int Balance => Prefs.GetInt(ProfileKeys.Money);

    /// <summary>Awards coins; a balance at the integer limit stays there instead of wrapping.</summary>
    public void Add(int amount) => Store(int.CreateSaturating((long)Balance + amount));

    /// <summary>Pays <paramref name="price"/> if the balance covers it; false, and nothing paid, otherwise.</summary>
    public bool TrySpend(int price)
    {
        if (Balance < price)
        {
            return false;
        }
        Store(Balance - price);
        return true;
    }

    private void Store(int balance)
    {
        Prefs.SetInt(ProfileKeys.Money, balance);
        Changed?.Invoke(balance);
    }
}
