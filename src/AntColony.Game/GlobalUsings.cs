global using AntColony.Enums;
global using AntColony.GameConfig;
global using AntColony.GameData;
