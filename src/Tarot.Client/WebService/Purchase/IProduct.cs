namespace Com.Ondrel.WebService;

/// <summary>Something sold for money through the store.</summary>
public interface IProduct
{
    /// <summary>The server's id, under which the receipt is posted.</summary>
    int Id { get; }

    /// <summary>The store's product id.</summary>
    string PackageId { get; }

    /// <summary>In euros.</summary>
    float Price { get; }
}
