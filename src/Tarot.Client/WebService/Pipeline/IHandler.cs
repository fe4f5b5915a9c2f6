namespace GameLogic.Service;

/// <summary>A link of the chain that a request passes on its way out.</summary>
public interface IHandler
{
    void SetNextHandler(IHandler handler);
    void Process(IRequest request);
}
