namespace Pizza;

/// <summary>The pictured pizzas that special customers order.</summary>
public enum RecipeName
{
    TomatoGreenPepper, HalfPepperoni, MushroomShrimp, MozzaBasil, SausageGreenPepperSriracha, HalfAndHalfTomatoGeno, Geno1,
    Geno2, HeartPepperoni, HalfMushTomato, MozzarellaBasil, SquareGreenPepper, RectangleOnion, TripleSauce,
}
