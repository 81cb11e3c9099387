// The engine, the maths and the observables are the ground every area of the game stands on.
global using System.Collections;
global using System.Numerics;
global using R3;
global using Zemtaro.Engine;
global using Zemtaro.Engine.Entities;
global using Zemtaro.Engine.Ui;
