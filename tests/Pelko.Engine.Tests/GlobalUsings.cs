global using Pelko.Playtest;
