/*
 * Keeps the installation key, the tokens with their expiry times and the registration details, and
 * splits them on saving: the secret texts go to the vault, the rest to the record file. Initialise
 * belongs right after loading, since it brings the secrets back into the record. Setters other
 * than SetPushToken change memory only, so their callers must save.
 */
using Zorvane.Foundation;
using Zorvane.Platform;

namespace Zorvane.Online.Backend;

/// <summary>The client's credentials. The secret texts go to protected storage; the record file gets the rest.</summary>
public sealed class ServicePersistentData : PersistentDataHelper<ServicePersistentData>
{
    const string SecretKeyName = nameof(InstallationKey.SecretKey);

    [Stored] readonly ServiceTokenDictionary _Tokens = [];
    [Stored] InstallationKey? _Key;
    [Stored] string _RegisteredAppVersion = "";
    [Stored] string _PushToken = "";

    public ServicePersistentData()
    {
        // SetSecrets fills only entries that exist, so each kind gets one from the start.
        foreach (var kind in Enum.GetValues<TokenType>())
            _Tokens[kind] = new();
    }

    public InstallationKey? Key => _Key;
    public string RegisteredAppVersion => _RegisteredAppVersion;
    public string PushToken => _PushToken;

    static ICredentialStore Vault => Services.Get<ICredentialStore>();

    /// <summary>Completes a freshly loaded record with its secrets.</summary>
    public void Initialise()
    {
        // A file from before the secrets were kept apart still holds them, and saving moves them.
        if (Secrets().Count > 0)
            Save();
        else if (_Key is not null)
            SetSecrets(Vault.Read(NetworkManager.FileName));

        // Without its secret a key cannot make digests, so a half-filled one is dropped whole and
        // Key reads null.
        if (_Key is { IsComplete: false })
            _Key = null;
    }

    public string GetToken(TokenType tokenType) => GetTokenData(tokenType)?.Token ?? "";

    public TokenData? GetTokenData(TokenType tokenType) => _Tokens.GetValueOrDefault(tokenType);

    public void SetToken(TokenType tokenType, string token, long expireDate) =>
        (_Tokens[tokenType] = GetTokenData(tokenType) ?? new()).SetTokenData(token, expireDate);

    /// <summary>
    /// A missing entry counts as expired, but a cleared one, dated Never, does not; only its empty
    /// text shows that it is gone.
    /// </summary>
    public bool HasExpired(TokenType tokenType) => GetTokenData(tokenType)?.HasExpired() ?? true;

    public void SetKey(InstallationKey? key) => _Key = key;

    public void SetAppVersion(string version) => _RegisteredAppVersion = version;

    public void SetPushToken(string pushToken)
    {
        _PushToken = pushToken;
        Save();
    }

    /// <summary>Never leaves a readable copy: it would hold the secrets.</summary>
    public override void Save(bool debugMode = false) => TrySave();

    public override bool TrySave()
    {
        var secrets = Secrets();
        Vault.Write(NetworkManager.FileName, secrets);
        // Blanked just while the base class writes the file, which therefore gets the expiry dates
        // but no secret text.
        SetSecrets(new Dictionary<string, string>());
        bool saved = base.TrySave();
        // Put back even when the file was not written, because GetToken must go on answering.
        SetSecrets(secrets);
        return saved;
    }

    /// <summary>
    /// The names of the enum members are the vault's keys, so renaming a member loses its stored
    /// token.
    /// </summary>
    Dictionary<string, string> Secrets() => _Tokens
        .Select(entry => (Name: entry.Key.ToString(), Text: entry.Value?.Token ?? ""))
        .Append((Name: SecretKeyName, Text: _Key?.SecretKey ?? ""))
        .Where(secret => secret.Text != "")
        .ToDictionary();

    /// <summary>
    /// A name that is absent becomes an empty text, so an empty dictionary clears all the secrets;
    /// the expiry dates stay.
    /// </summary>
    void SetSecrets(IReadOnlyDictionary<string, string> secrets)
    {
        _Key?.SecretKey = secrets.GetValueOrDefault(SecretKeyName, "");
        foreach (var (kind, token) in _Tokens)
            token?.SetTokenData(secrets.GetValueOrDefault(kind.ToString(), ""), token.ExpireDate);
    }
}
