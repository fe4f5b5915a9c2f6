namespace Tarot.Backend;

/// <summary>
/// A part of the backend. Every class that implements this is found and built once; its constructor may ask for other
/// features, for any other class of the backend, and for the options, the clock and the random source.
/// </summary>
public interface IFeature
{
    /// <summary>Says what the feature stores, answers and reacts to. The database is not ready before Started.</summary>
    void Declare(FeatureSetup setup);
}
