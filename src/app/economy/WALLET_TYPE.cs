namespace Zorvane.App.Economy;

/// <summary>The currencies. Their names are the keys of the saved wallet, and what analytics is told.</summary>
public enum WALLET_TYPE { COINS, SHUFFLE, LETTER, TILE }
