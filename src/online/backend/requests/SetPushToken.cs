namespace Zorvane.Online.Backend;

/// <summary>Tells the back end where push messages reach this installation.</summary>
public sealed class SetPushToken(string pushToken) : AuthRequest("/auth/settoken/", TokenType.SESSION, new Body(pushToken))
{
    sealed class Body(string pushToken) : BaseData
    {
        public readonly string push_token = pushToken;
    }
}
