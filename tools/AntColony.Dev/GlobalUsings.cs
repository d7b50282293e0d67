global using AntColony.Desktop.Launch;
global using AntColony.Dev.Drive;
