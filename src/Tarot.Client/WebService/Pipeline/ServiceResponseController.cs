using System.Text;

namespace GameLogic.Service;

/// <summary>Parses the body of each successful transfer and hands the reply to its caller.</summary>
public sealed class ServiceResponseController : GameDKController
{
    public override void Initialize() => Listen<WebRequestSuccessEventArgs>(OnSuccess);

    private void OnSuccess(WebRequestSuccessEventArgs e)
    {
        // Only the request chain sends an envelope along; pictures and probes have none.
        if (e.UserData is not MetaData envelope)
            return;

        var response = Parse(Encoding.UTF8.GetString(e.WebResponseBytes ?? []), envelope);
        EngineLog.Guard(() => envelope.Deliver(response));
        EventController.Fire(this, ServiceResponseCompleteEventArgs.Create((int)response.Code));
    }

    private static Response Parse(string body, MetaData envelope)
    {
        try
        {
            return Response.Parse(body, envelope.Type, envelope.ForwardData);
        }
        catch (ParseDataException error)
        {
            EngineLog.Exception(error);
            return new(ResponseCode.ServiceError, null, envelope.ForwardData) { IsUnreadable = true };
        }
    }
}
