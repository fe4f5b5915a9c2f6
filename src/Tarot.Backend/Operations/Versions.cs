using Tarot.Backend.Content;

namespace Tarot.Backend.Operations;

/// <summary>Which builds of the client are current and which are no longer served.</summary>
public sealed class Versions : IFeature
{
    /// <summary>An older client is offered an update.</summary>
    public string Active { get; set; } = typeof(Versions).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>This version and older ones must update.</summary>
    public string Dropped { get; set; } = "0.0.0";

    /// <summary>Where clients fetch the catalogue, such as a mirror; by default this backend serves it.</summary>
    public Uri? CatalogueLink { get; set; }

    public void Declare(FeatureSetup setup)
    {
        setup.Get(
            "version",
            call => new
            {
                url = new Uri(new Uri($"{call.Root}"), "store/apps/details"),
                Active,
                Dropped,
            }
        );
        setup.Get(
            "version/{version}",
            call => new { assetLink = CatalogueLink ?? Catalogue.LinkFrom(call.Root) },
            Access.Anyone
        );
    }
}
