global using System.Numerics;
global using Solitaire.Localization;
global using Solitaire.Modes;
global using Solitaire.Table;
global using Solitaire.UI;
