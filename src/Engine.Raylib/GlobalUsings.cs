// Inside MonsterArcade.Engine.Raylib the name "Raylib" is our namespace, so the binding class goes by RL.
global using RL = Raylib_cs.Raylib;
