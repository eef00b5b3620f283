/*
 * Reads the account name and id from preferences at construction; SaveAccount then replaces both
 * in memory and in storage, so later events and the next launch use the same account.
 */
namespace Tessel.Sdk.Services.Tracking;

/// <summary>The studio account that events carry, remembered across launches.</summary>
public sealed class AccountInfo
{
    public string accountName { get; private set; } = Preferences.GetString(Constants.AccountNameKey);

    /// <summary>
    /// A missing or unparsable id becomes 0.
    /// </summary>
    public long accountId { get; private set; } =
        long.TryParse(Preferences.GetString(Constants.AccountIdKey), out var id) ? id : 0;

    public void SaveAccount(string name, long id)
    {
        (accountName, accountId) = (name, id);
        Preferences.SetString(Constants.AccountNameKey, name);
        Preferences.SetString(Constants.AccountIdKey, id.ToString());
        Preferences.Save();
    }
}
