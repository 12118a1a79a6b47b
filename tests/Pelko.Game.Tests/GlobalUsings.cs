global using Module.General;
global using Pelko.Playtest;
