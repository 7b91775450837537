using Zorvane.Foundation;

namespace Zorvane.Online.Backend;

/// <summary>The credentials by their kind.</summary>
public sealed class ServiceTokenDictionary : UDictionary<TokenType, TokenData>;
