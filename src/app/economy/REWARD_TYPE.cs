namespace Zorvane.App.Economy;

/// <summary>The kinds of prize, numbered as the currencies are.</summary>
public enum REWARD_TYPE { COINS, SHUFFLE, LETTER, TILE }
