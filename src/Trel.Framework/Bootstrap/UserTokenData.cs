/// <summary>The saved record of the user's token.</summary>
public sealed class UserTokenData
{
    public string _userToken = "";
}
