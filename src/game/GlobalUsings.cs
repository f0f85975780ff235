global using Hollin.Extensions;
global using Hollin.Process;
global using Hollin.WeightedRandomization;
global using Muster.Engine;
global using Muster.Foundation;
global using Muster.Scenes;
global using Muster.Services;
global using Muster.Units;
