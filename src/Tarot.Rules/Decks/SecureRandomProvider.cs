namespace GameLogic.GameBot;

/// <summary>Random numbers that their seed reproduces. No seed comes twice until the whole pool has been used.</summary>
public sealed class SecureRandomProvider
{
    public const int DefaultSeedRange = 1000;

    private readonly Random _draws;
    private readonly List<int> _seeds = [];
    private Random _generator = new(0);

    /// <param name="draws">Picks the seeds.</param>
    public SecureRandomProvider(Random draws, int seedRange = DefaultSeedRange)
    {
        (_draws, SeedRange) = (draws, seedRange > 0 ? seedRange : DefaultSeedRange);
        RenewSeed();
    }

    public int SeedRange { get; }

    public int CurrentSeed { get; private set; }

    public void RenewSeed()
    {
        if (_seeds.Count == 0)
            _seeds.AddRange(Enumerable.Range(0, SeedRange));
        CreateInstance(GameBotUtils.GetRandomAndRemove(_seeds, _draws));
    }

    public void CreateInstance(int seed) => (CurrentSeed, _generator) = (seed, new Random(seed));

    public int NextInt(int bound) => _generator.Next(bound);
}
