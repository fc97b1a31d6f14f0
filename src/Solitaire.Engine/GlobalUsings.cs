global using System.Numerics;
global using Solitaire.Engine.Animation;
global using Solitaire.Engine.Audio;
global using Solitaire.Engine.Controls;
global using Solitaire.Engine.Drawing;
global using Solitaire.Engine.Interface;
global using Solitaire.Engine.Objects;
global using Solitaire.Engine.World;
