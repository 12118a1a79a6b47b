global using Module.General;
global using Module.General.Utils;
global using Velmoor.Utils;
global using Timer = Pelko.General.Timer;
