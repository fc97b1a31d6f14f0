global using System.Numerics;
global using Solitaire.Desktop.Clients;
global using Solitaire.Desktop.Hosting;
global using Solitaire.Desktop.Tools;
global using Solitaire.Engine;
global using Solitaire.Services;
