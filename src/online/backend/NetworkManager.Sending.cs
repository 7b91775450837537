/*
 * Sends a request for both the queue and the credential steps: headers first, then the exchange,
 * whose result is copied into the request. The returned status is what callers decide on, with
 * NoAnswer when nothing arrived.
 */
namespace Zorvane.Online.Backend;

public sealed partial class NetworkManager
{
    public const string HEADER_TOKEN = "X-AUTH-TOKEN";
    public const string USER_HEADER_TOKEN = "X-USER-AUTH-TOKEN";
    public const string ORIGIN_HEADER = "ORIGIN";
    public const string APP_HEADER = "X-APP-ID";
    public const string VERSION_HEADER = "X-APP-VERSION";

    const int ShortestTimeout = 3000;

    Task<int> SendAsync(IServiceRequest request)
    {
        UpdateHeaders(request);
        return BeginDispatchAsync(request);
    }

    void UpdateHeaders(IServiceRequest request)
    {
        // A retried request keeps the set from its first send. The token headers below are written
        // again each time, so it carries renewed credentials.
        var headers = request.Headers ??= new()
        {
            ["Content-Type"] = "application/json",
            [APP_HEADER] = _AppID,
            [VERSION_HEADER] = _AppVersion,
        };
        var needs = request.TokenType;
        if (needs == TokenType.NONE)
            return;

        // Both tokens share one header, so the device token wins if a request asks for both.
        if (needs.HasFlag(TokenType.DEVICE))
            headers[HEADER_TOKEN] = DeviceToken;
        else if (needs.HasFlag(TokenType.SESSION))
            headers[HEADER_TOKEN] = SessionToken;
        if (needs.HasFlag(TokenType.USER))
            headers[USER_HEADER_TOKEN] = _ServiceData.GetToken(TokenType.USER);
        headers[ORIGIN_HEADER] = _Origin;
        request.AddCustomHeaders();
    }

    async Task<int> BeginDispatchAsync(IServiceRequest request)
    {
        // A timeout of 1000 ms is raised to 3000, and one of 10000 stays.
        var answer = await connection.Send(request, TimeSpan.FromMilliseconds(Math.Max(request.Timeout, ShortestTimeout)));
        // Overwrites what an earlier try left, so after a retry the request shows its last answer.
        request.ResponseCode = answer?.Status ?? NoAnswer;
        request.ResponseBody = answer?.Body ?? "";
        request.ResponseHeaders = answer?.Headers;
        return request.ResponseCode;
    }
}
