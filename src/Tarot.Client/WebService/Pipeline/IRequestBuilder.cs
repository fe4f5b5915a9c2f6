namespace GameLogic.Service;

/// <summary>Hands out a fresh request for each verb.</summary>
public interface IRequestBuilder
{
    IRequest Delete();
    IRequest Get();
    IRequest Post();
    IRequest Put();
}
