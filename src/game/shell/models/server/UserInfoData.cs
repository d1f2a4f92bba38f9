namespace Vexa.DataModels;

/// <summary>An account and its profile, as the game server sends them.</summary>
public sealed class UserInfoData
{
    public UserLoginData? userInfo;
    public UserRefData? userRef;
}

/// <summary>The ways into an account.</summary>
public sealed class UserLoginData
{
    public string displayName = "";
    public string userName = "";
    public string deviceID = "";
    public string facebookID = "";
    public string appleID = "";
    public string googleID = "";
}

/// <summary>One profile.</summary>
public sealed class UserRefData
{
    public string user = "";
    public UserInformation? information;
    public List<InventoryItem> inventory = [];
}

public sealed class UserInformation
{
    public string name = "";
    public string avatar = "";
    public int star;
    public int level;
    public int exp;
    public int expUp;
    public int diamond;
}

public sealed class InventoryItem
{
    public string key = "";
    public int amount;
}

public sealed class UserCurrency
{
    public long gold;
    public long diamond;
}

public sealed class UserSetting;

/// <summary>The answer to linking an account. A conflict means that the player has to choose one of two profiles.</summary>
public sealed class UserLinkedData
{
    public bool conflict;
    public UserLoginData? userLogin;
    public UserRefData? userRef1;
    public UserRefData? userRef2;
}

/// <summary>The answer to choosing a profile.</summary>
public sealed class UserUpdateProfileData
{
    public bool updateProfile;
    public string linkType = "";
    public UserLoginData? userLogin;
}
