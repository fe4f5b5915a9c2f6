namespace Tarot.Client;

/// <summary>A static slot that reads empty again once the stage that filled it has gone.</summary>
public sealed class PerStage<T>
    where T : class
{
    private Stage? _stage;

    public T? Value
    {
        get => _stage == Stage.CurrentOrNull ? field : null;
        set => (_stage, field) = (Stage.CurrentOrNull, value);
    }

    public T Required => Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");
}
