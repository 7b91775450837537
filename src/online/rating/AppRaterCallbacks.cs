namespace Zorvane.Online.Rating;

/// <summary>The player sent a rating of this many stars.</summary>
public delegate void AppRaterStarsGivenCallback(int stars);

/// <summary>The player closed the panel.</summary>
public delegate void AppRaterClosedCallback();

/// <summary>The player's feedback went to the mail program.</summary>
public delegate void AppRaterFeedbackCallback();

/// <summary>The player gave full marks and is to be taken to the store.</summary>
public delegate void AppRaterOpenStoreCallback();
