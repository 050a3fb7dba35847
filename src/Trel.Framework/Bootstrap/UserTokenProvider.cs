using System.Globalization;
using Trel.Engine;
using Trel.Saves;

/// <summary>Keeps a random name for this install. Place it after the root that starts <see cref="SavesDirectories"/>.</summary>
public sealed class UserTokenProvider : PersistentSingleton<UserTokenProvider>
{
    private const string chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int tokenLength = 15;

    public UserTokenData UserToken = new();

    public string GetUserToken => UserToken._userToken;

    /// <summary>Loads the token, or makes one and writes it at once.</summary>
    public void CheckIfHasToken() => UserToken = SaveRecords.LoadOrCreate(
        SavesDirectories.Instance.GetPathByType(SaveType.Token, "UserToken"),
        create: () => new UserTokenData { _userToken = GenerateToken() },
        isSound: static record => record._userToken is not "",
        loggedAs: "UsertokenData");

    /// <summary>Random letters and digits, and then today's date.</summary>
    public string GenerateToken()
    {
        var (letters, today) = (Rng.Fork().GetString(chars, tokenLength), Device.UtcNow);
        return string.Create(CultureInfo.InvariantCulture, $"{letters}_{today.Year}{today.Month}{today.Day}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!wasDestroyed)
            CheckIfHasToken();
    }
}
