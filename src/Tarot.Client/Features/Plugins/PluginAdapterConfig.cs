namespace GameLogic.Plugin;

/// <summary>Says which adapter to build, and over which service.</summary>
public abstract record PluginAdapterConfig
{
    /// <summary>Builds the adapter and binds it in the container; null when its class is unknown.</summary>
    public abstract PluginAdapter? InstantiateAdapter(IStaticGameObjectFactory factory);

    /// <summary>Whether an adapter was built; the type name is not examined.</summary>
    public static bool VerifyAdapter(PluginAdapter? adapter, string? typeName) => adapter is not null;
}

/// <summary>Builds a <typeparamref name="TAdapter"/> that others receive as a <typeparamref name="TContract"/>.</summary>
public abstract record PluginAdapterConfig<TContract, TAdapter> : PluginAdapterConfig
    where TContract : PluginAdapter
    where TAdapter : TContract
{
    private readonly string? _typeName;

    /// <summary>The full class name of the adapter; until it is set, the settings' own default.</summary>
    public string? TypeName
    {
        get => _typeName ?? DefaultTypeName;
        init => _typeName = value;
    }

    /// <summary>The name that fresh settings carry before they are edited; none for most.</summary>
    protected virtual string? DefaultTypeName => null;

    public sealed override PluginAdapter? InstantiateAdapter(IStaticGameObjectFactory factory)
    {
        var adapter = factory.BuildUniqueGameObject<TContract>(TypeName) as TAdapter;
        if (!VerifyAdapter(adapter, TypeName))
            return null;
        Configure(adapter!);
        return adapter;
    }

    protected virtual void Configure(TAdapter adapter) { }
}

/// <summary>Builds an adapter that is bound under its own class.</summary>
public abstract record PluginAdapterConfig<TAdapter> : PluginAdapterConfig<TAdapter, TAdapter>
    where TAdapter : PluginAdapter;
