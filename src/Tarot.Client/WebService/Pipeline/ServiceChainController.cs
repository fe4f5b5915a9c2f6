/*
 * Wires the request chain at initialization: ServiceController completes the URL and adds the
 * application's fields, then come authentication and the request controller. It must run before
 * the first request, since a handler needs its successor to pass one on.
 */
using GameLogic.Authentication;

namespace GameLogic.Service;

/// <summary>Links the three handlers that every request passes.</summary>
public sealed class ServiceChainController : GameDKController
{
    [Inject]
    public ServiceController ServiceController { get; set; } = null!;

    [Inject]
    public AuthenticationController AuthenticationController { get; set; } = null!;

    [Inject]
    public ServiceRequestController ServiceRequestController { get; set; } = null!;

    public override void Initialize()
    {
        ServiceController.SetNextHandler(AuthenticationController);
        AuthenticationController.SetNextHandler(ServiceRequestController);
    }
}
