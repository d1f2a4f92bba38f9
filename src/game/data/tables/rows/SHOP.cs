/// <summary>A row of the table of the shop's packs.</summary>
public sealed class SHOP(DataTable? table = null, Guid? id = null) : BalanceRow<SHOP>(table ?? MetaDefault, id)
{
    /// <summary>
    /// The capitals count: the table's id is hashed from the class name as written, so "Shop" would
    /// lead to a different table id.
    /// </summary>
    public const string Meta = nameof(SHOP);

    /// <summary>
    /// Backs the property of the same name without the underscore; nameof ties the two, so a rename
    /// that misses one of them fails to compile.
    /// </summary>
    public static TableColumn<string> _IdShopGroupData => Column<string>(nameof(IdShopGroupData));
    public static TableColumn<string> _PackName => Column<string>(nameof(PackName));
    public static TableColumn<string> _productId => Column<string>(nameof(productId));
    public static TableColumn<string> _Rewards => Column<string>(nameof(Rewards));
    public static TableColumn<string> _Requirements => Column<string>(nameof(Requirements));
    /// <summary>
    /// Spelled with a capital D, unlike IdShopGroupData; the hash tells the spellings apart.
    /// </summary>
    public static TableColumn<string> _IDPack => Column<string>(nameof(IDPack));
    public static TableColumn<float> _Price => Column<float>(nameof(Price));
    public static TableColumn<float> _Discount => Column<float>(nameof(Discount));
    /// <summary>
    /// The only bool column here; asking for it as another type fails at the cast in Column.
    /// </summary>
    public static TableColumn<bool> _FirstTimeDouble => Column<bool>(nameof(FirstTimeDouble));
    public static TableColumn<string> _IapType => Column<string>(nameof(IapType));

    public string? IdShopGroupData
    {
        get => _IdShopGroupData[Index];
        set => _IdShopGroupData[Index] = value;
    }

    public string? PackName
    {
        get => _PackName[Index];
        set => _PackName[Index] = value;
    }

    public string? productId
    {
        get => _productId[Index];
        set => _productId[Index] = value;
    }

    public string? Rewards
    {
        // Unparsed text; ShopDataReadDatabase has the readers for forms such as "gold;100|gem;5".
        get => _Rewards[Index];
        set => _Rewards[Index] = value;
    }

    public string? Requirements
    {
        get => _Requirements[Index];
        set => _Requirements[Index] = value;
    }

    public string? IDPack
    {
        get => _IDPack[Index];
        set => _IDPack[Index] = value;
    }

    public float Price
    {
        // A float, so compare prices with a tolerance and not for exact equality.
        get => _Price[Index];
        set => _Price[Index] = value;
    }

    public float Discount
    {
        // Independent of Price: reading either one does not apply the other.
        get => _Discount[Index];
        set => _Discount[Index] = value;
    }

    public bool FirstTimeDouble
    {
        get => _FirstTimeDouble[Index];
        set => _FirstTimeDouble[Index] = value;
    }

    public string? IapType
    {
        // Kept as a string, so a misspelt value is stored without complaint.
        get => _IapType[Index];
        set => _IapType[Index] = value;
    }
}
