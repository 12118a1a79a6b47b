global using Module.General;
global using Velmoor.Utils;
