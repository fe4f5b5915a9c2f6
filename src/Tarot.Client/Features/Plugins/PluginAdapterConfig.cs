namespace GameLogic.Plugin;

/// <summary>Says which adapter to build, and over which service.</summary>
public abstract record PluginAdapterConfig
{
    /// <summary>Builds the adapter and binds it in the container; null when its class is unknown.</summary>
    public abstract PluginAdapter? InstantiateAdapter(IStaticGameObjectFactory factory);
}

/// <summary>Builds a <typeparamref name="TAdapter"/> that others receive as a <typeparamref name="TContract"/>.</summary>
public abstract record PluginAdapterConfig<TContract, TAdapter> : PluginAdapterConfig
    where TContract : PluginAdapter
    where TAdapter : TContract
{
    public string? TypeName { get; init; } = typeof(TAdapter).FullName;

    public sealed override PluginAdapter? InstantiateAdapter(IStaticGameObjectFactory factory)
    {
        if (factory.BuildUniqueGameObject<TContract>(TypeName) is not TAdapter adapter)
            return null;
        Configure(adapter);
        return adapter;
    }

    protected virtual void Configure(TAdapter adapter) { }
}

/// <summary>Builds an adapter that is bound under its own class.</summary>
public abstract record PluginAdapterConfig<TAdapter> : PluginAdapterConfig<TAdapter, TAdapter>
    where TAdapter : PluginAdapter;
