global using AntColony.Engine.Animation;
global using AntColony.Engine.Assets;
global using AntColony.Engine.Content;
global using AntColony.Engine.Core;
global using AntColony.Engine.Graphics;
global using AntColony.Engine.Ui;
