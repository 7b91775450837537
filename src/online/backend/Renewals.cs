using static Zorvane.Online.Backend.TokenType;

namespace Zorvane.Online.Backend;

/// <summary>
/// Answers the refusals met by one request, or by all the stored ones of a run. Each drops a credential so that the chain
/// obtains it anew, but none twice: a back end that refuses everything cannot hold the queue. False means that nothing is
/// left to try.
/// </summary>
sealed class Renewals(ServicePersistentData credentials)
{
    TokenType renewed;

    public bool AfterRefusedStep(TokenType step) => step switch
    {
        SESSION => RenewDevice(),
        USER => Renew(SESSION, alsoDropping: REFRESH),
        // The session goes first: an anonymous login makes a new user, so it is the last resort.
        _ => Renew(SESSION) || RenewUser(),
    };

    public bool AfterRefusedRequest(TokenType needs) =>
        (needs >= USER && RenewUser()) || (needs >= SESSION && Renew(SESSION)) || (needs.HasFlag(DEVICE) && RenewDevice());

    bool RenewDevice() => Renew(DEVICE, SESSION, REFRESH, USER);

    bool RenewUser() => Renew(USER, alsoDropping: REFRESH);

    bool Renew(TokenType credential, params TokenType[] alsoDropping)
    {
        if (renewed.HasFlag(credential))
            return false;
        renewed |= credential;
        foreach (var dropped in alsoDropping.Prepend(credential))
            credentials.SetToken(dropped, "", TokenData.Never);
        credentials.Save();
        return true;
    }
}
