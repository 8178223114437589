namespace Pizza;

/// <summary>Every topping. Saves hold the numbers and the player sees the names, so neither may change.</summary>
public enum ToppingType
{
    Cheese, Pepperoni, Olive, GreenPepper, Becon, Basil, Tomato, Pineapple,
    Shrimp, Squid, Mushroom, CherryTomato, Mozzarella, Chicken, RedBellPepper, Onion,
    Broccoli, Sausage, CamembertCheese, Mussel, Zucchini, Beef, TomatoSauce, Popcorn,
    Corn, OliveOil, SrirachaTubeSauce, ChocolateTubeSauce, PestoGenoveseSauce, PumpkinSauce, YellowBellPepper, Strawberry,
}
