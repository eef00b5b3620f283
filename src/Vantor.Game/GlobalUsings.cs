global using System.Numerics;
global using Vantor.Engine;
global using Vantor.Game.Hangar;
global using Vantor.Game.Online;
global using Vantor.Game.Profile;
global using Vantor.Game.Run;
global using Vantor.Platform;
