global using Muster.Engine;
