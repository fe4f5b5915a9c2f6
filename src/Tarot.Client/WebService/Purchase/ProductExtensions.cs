/*
 * Formats a product's price in the culture of the texts, also for PurchaseFlow's store call.
 */
using Com.Ondrel.Language;
using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService;

/// <summary>What every product can do.</summary>
public static class ProductExtensions
{
    public static string FormatPrice(this IProduct product) => StringUtils.FormatCurrency(product.Price, Texts.Culture);
}
