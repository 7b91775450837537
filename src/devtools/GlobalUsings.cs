global using Zorvane.Foundation;
global using Zorvane.Foundation.Kit;
global using Zorvane.Platform;
