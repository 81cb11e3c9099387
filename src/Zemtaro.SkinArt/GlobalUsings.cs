global using Col = Zemtaro.UiArt.Raster.Colour;
