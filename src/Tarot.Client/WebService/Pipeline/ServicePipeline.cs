using GameLogic.Authentication;

namespace GameLogic.Service;

/// <summary>The controllers that carry web requests and their replies.</summary>
public static class ServicePipeline
{
    /// <summary>In start-up order: the links come before what joins and watches them.</summary>
    public static GameDKController[] CreateControllers() =>
        [
            new ServiceController(),
            new AuthenticationController(),
            new ServiceRequestController(),
            new ServiceChainController(),
            new ServiceRetryController(),
            new ServiceFailureController(),
            new ServiceResponseController(),
        ];
}
