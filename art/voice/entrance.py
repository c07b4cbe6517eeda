"""The countess receives the clockmender in her hall: the fire lit for the guest, the ledger of the guests before, and
the doors her brother locked."""

CLIPS = {
    "Entrance_Intro": [
        {"en": "Welcome to my hall, clockmender. I had the fire lit for you.",
         "de": "Willkommen in meiner Halle, Uhrmacher. Ich habe das Feuer für Sie anzünden lassen.",
         "fr": "Bienvenue dans ma grande salle, horloger. J'ai fait allumer le feu pour vous.",
         "it": "Benvenuto nel mio salone, orologiaio. Ho fatto accendere il fuoco per lei.",
         "es": "Bienvenido a mi salón, relojero. He mandado encender el fuego para usted."},
        {"en": "My guests went home long ago. The ledger on the desk still remembers them.",
         "de": "Meine Gäste sind längst fort. Das Gästebuch am Empfang erinnert sich an sie.",
         "fr": "Mes hôtes sont partis depuis longtemps. Le registre du comptoir se souvient d'eux.",
         "it": "I miei ospiti sono partiti tanto tempo fa. Il registro sul banco si ricorda ancora di loro.",
         "es": "Mis huéspedes se marcharon hace mucho. El libro del mostrador todavía los recuerda."},
        {"en": "My brother locked every door behind him. He was always thorough when he was frightened.",
         "de": "Mein Bruder schloss jede Tür hinter sich ab. Wenn er Angst hatte, war er stets gründlich.",
         "fr": "Mon frère a fermé chaque porte derrière lui. Il était toujours minutieux quand il avait peur.",
         "it": "Mio fratello ha chiuso a chiave ogni porta. Quando aveva paura era sempre scrupoloso.",
         "es": "Mi hermano cerró cada puerta tras de sí. Siempre fue minucioso cuando tenía miedo."},
        {"en": "Make yourself at home. There is a great deal of it.",
         "de": "Fühlen Sie sich wie zu Hause. Davon ist reichlich vorhanden.",
         "fr": "Faites comme chez vous. La place ne manque pas.",
         "it": "Faccia come a casa sua. Qui di casa ce n'è tanta.",
         "es": "Siéntase como en casa. Aquí hay casa de sobra."},
    ],
}
