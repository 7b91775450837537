// The managers of this floor all know one another, and the frame they stand on.
global using Zorvane.App.Configuration;
global using Zorvane.App.Configuration.Remote;
global using Zorvane.App.Daily;
global using Zorvane.App.Definitions;
global using Zorvane.App.Economy;
global using Zorvane.App.Play;
global using Zorvane.App.Statistics;
global using Zorvane.App.Themes;
global using Zorvane.App.Tutorial;
global using Zorvane.Foundation;
global using Zorvane.Foundation.Frame;
global using Zorvane.Foundation.Localization;
global using Zorvane.Monetization.Analytics;
global using Zorvane.Puzzle;
